using Lifepath.Game.Shop;
using Lifepath.Game.Tests.Support;
using Lifepath.Sdk.Metrics;

namespace Lifepath.Game.Tests.Shop;

/// <summary>
/// The real "Shop" scene on a headless game. The stored settings a test needs are written before
/// the scene opens; every stage the exit can lead to exists (an empty stand-in until it is built).
/// The player is put on a box by hand, or walked there with touches as a person would.
/// </summary>
internal sealed class ShopVisit : IDisposable
{
    public const string TrialScene = "Shop Trial";

    public static readonly string[] Stages = [.. StageTable.Rows.Select(static row => row.Scene)];

    // Where a finger goes down to walk: the lower middle of the screen, inside the stick's area.
    private static readonly Vector2 StickCentre = new(540f, 1400f);

    /// <summary>Opens the shop; <paramref name="stored"/> writes the settings the visit starts from, <paramref name="testing"/> sets the handler's isTesting, and <paramref name="shopOnly"/> makes a build that holds the shop and no stage.</summary>
    public ShopVisit(Action? stored = null, string? dataDirectory = null, bool testing = false, bool shopOnly = false)
    {
        Game = shopOnly
            ? new TestGame(dataDirectory, register: static host => host.Scenes.Register(SceneNames.Shop, ShopScene.Build))
            : new TestGame(dataDirectory);
        if (!shopOnly)
        {
            Game.AddStubScenes(Stages);
        }

        stored?.Invoke();
        if (testing)
        {
            Game.Host.Scenes.Register(TrialScene, static scene =>
            {
                ShopScene.Build(scene);
                TestHost.Current.Host.FindObject("Player")!.GetComponent<ShopHandler>()!.IsTesting = true;
            });
        }

        Game.Start(testing ? TrialScene : SceneNames.Shop);
    }

    public TestGame Game { get; }

    public ShopHandler Handler => TestHost.Current.Host.Find<ShopHandler>() ?? throw new Xunit.Sdk.XunitException("The shop has no handler.");

    public GameObject Player => Handler.GameObject;

    public ShopExit Exit => Game.Get<ShopExit>("Exit");

    public CollectibleRewarded Rewarded => Game.Get<CollectibleRewarded>("Rewarded Box 5");

    /// <summary>The priced box with that id.</summary>
    public CollectibleBox Box(int id) => Game.Get<CollectibleBox>("Box " + id);

    /// <summary>Puts the player on the spot and runs two frames, so at least one physics step sees it there.</summary>
    public void Put(Vector3 spot)
    {
        Player.Transform.Position = spot with { Y = 0f };
        Game.Step(2);
    }

    public void StandOn(Component box) => Put(box.Transform.Position);

    public void StepOff() => Put(ShopScene.PlayerStart);

    /// <summary>Walks to a spot (or until <paramref name="arrived"/> says so) with a finger on the stick, steering toward it every frame; fails the test when it takes too long.</summary>
    public void WalkTo(Vector3 spot, Func<bool>? arrived = null, float seconds = 10f)
    {
        var input = Game.Host.Input;
        input.SetPointer(true, StickCentre);
        Game.Step();
        for (var frame = 0; frame < seconds * 60f; frame++)
        {
            var position = Player.Transform.Position;
            var way = new Vector2(spot.X - position.X, spot.Z - position.Z);
            if (way.Length() < 0.25f || arrived?.Invoke() == true)
            {
                input.SetPointer(false, StickCentre);
                Game.Step(2);
                return;
            }

            // Screen y runs down, the floor's z runs up the screen; 140 reference pixels is a full stick.
            var pull = Vector2.Normalize(way) * MathF.Min(140f, 40f + (way.Length() * 120f));
            input.SetPointer(true, StickCentre + new Vector2(pull.X, -pull.Y));
            Game.Step();
        }

        throw new Xunit.Sdk.XunitException($"The player did not reach {spot} in {seconds} s; stopped at {Player.Transform.Position}.");
    }

    /// <summary>Every shop event reported to app metrics so far, as "key:value" of its body.</summary>
    public List<string> ShopEvents()
    {
        var metrics = Assert.IsType<LocalAppMetrics>(AppMetrics.Of(TestHost.Current.Host));
        Assert.True(metrics.Flush(TimeSpan.FromSeconds(10)));
        var events = new List<string>();
        foreach (var line in metrics.Lines)
        {
            using var document = System.Text.Json.JsonDocument.Parse(line);
            foreach (var body in document.RootElement.GetProperty("parameters").EnumerateObject())
            {
                if (body.Name.StartsWith("Shop_", StringComparison.Ordinal))
                {
                    events.Add(body.Name + ":" + body.Value.GetString());
                }
            }
        }

        return events;
    }

    public void Dispose() => Game.Dispose();
}
