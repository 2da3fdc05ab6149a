/*
 * Moves a rig's player or child onto a TopGate and checks which stage the gate completes. With a
 * run manager in Stage, arrival enables both leaves, opens the complete screen and stores the
 * variant's name and the next level number. With a BabyLevel in Stage, that level's own screen
 * opens and its cash is stored, while no run manager exists.
 */
using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Stages.Baby;

namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class EndGateTests
{
    [Theory]
    [InlineData(true, false, "Baby Makeover")]
    [InlineData(false, true, "Baby Raise")]
    public void The_end_gate_of_a_baby_run_track_turns_its_leaves_and_completes_its_variant_at_once(bool makeover, bool raise, string recorded)
    {
        TopGate gate = null!;
        using var rig = new BabyRig(raise: raise, makeover: makeover, build: r =>
        {
            gate = BabyRig.Pickup("Untagged", new Vector3(0f, 0f, 10f)).AddComponent<TopGate>();
            gate.Stage = r.Manager;
            gate.Gate1 = Leaf();
            gate.Gate2 = Leaf();
        });
        Prefs.SetInt("LevelNumber", 3);

        rig.MoveTo(new Vector3(0f, 0f, 10f));

        // No time is run after the move, so the leaves, the screen and the stored values must all
        // change on arrival.
        Assert.True(gate.Gate1!.Enabled);
        Assert.True(gate.Gate2!.Enabled);
        Assert.True(rig.Manager.CompleteScreen!.ActiveSelf);
        Assert.Equal(recorded, Prefs.GetString("previosScene"));
        Assert.Equal(4, Prefs.GetInt("LevelNumber"));
    }

    [Fact]
    public void Handed_the_Baby_level_the_end_gate_completes_it_and_no_run_manager()
    {
        using var rig = new BabyLevelRig(level => level.Cash = 1);
        BabyLevelRig.Trigger<TopGate>(new Vector3(0f, 0.5f, 10f)).Stage = rig.Level;

        rig.MoveChild(new Vector3(0f, 0f, 10f));

        Assert.True(rig.Level.CompleteScreen.ActiveSelf);
        Assert.Equal(95, Prefs.GetInt("Cash"));
        Assert.Null(TestHost.Current.Host.Find<BabyManager>());
        // The fallback "none" comes back only while no scene name is stored, so this shows the run
        // manager's record was not written.
        Assert.Equal("none", Prefs.GetString("previosScene", "none"));
    }

    private static AutoRotator Leaf()
    {
        var leaf = new GameObject("Leaf", TestHost.Current.Host).AddComponent<AutoRotator>();
        leaf.Enabled = false;
        return leaf;
    }
}
