using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Shared.Money;

/// <summary>
/// A bill is money once. The character is put on a stage's first bill, stepped off it sideways
/// and back on again, the way a zig-zag over a spinning note does: the wallet grows by one bill.
/// </summary>
public sealed class BillOnceTests
{
    public static TheoryData<string, int, int> Stages()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var (stage, layout, billValue) in StageBills.All)
        {
            data.Add(stage, layout, billValue);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_bill_walked_through_three_times_pays_once(string stage, int layout, int billValue)
    {
        using var game = new TestGame();
        Prefs.SetInt(StoredKeys.PlayedFirst, layout);
        Prefs.SetInt(StoredKeys.PlayerMoney, 100);
        game.Start(stage);
        game.Step(3);

        var player = StageObjects.Runner().Carried().GameObject;
        var bill = FirstBill(player.Transform.Position.Z);
        var at = bill.Transform.Position;
        for (var pass = 0; pass < 3; pass++)
        {
            player.Transform.Position = at with { Y = player.Transform.Position.Y };
            game.Step(3);
            player.Transform.Position = at with { X = at.X + 4f, Y = player.Transform.Position.Y };
            game.Step(3);
        }

        Assert.Equal(100 + billValue, Prefs.GetInt(StoredKeys.PlayerMoney));
    }

    /// <summary>The active bill nearest ahead of z.</summary>
    private static GameObject FirstBill(float fromZ)
    {
        GameObject? nearest = null;
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            Visit(root.Transform);
        }

        return nearest ?? throw new Xunit.Sdk.XunitException("The stage has no bill on its track.");

        void Visit(Transform node)
        {
            var thing = node.GameObject;
            if (!thing.ActiveInHierarchy)
            {
                return;
            }

            var z = node.Position.Z;
            if (StageObjects.IsBill(thing) && z > fromZ && (nearest is null || z < nearest.Transform.Position.Z))
            {
                nearest = thing;
            }

            foreach (var child in node.Children)
            {
                Visit(child);
            }
        }
    }
}
