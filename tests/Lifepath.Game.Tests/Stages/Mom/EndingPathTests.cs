/*
 * Checks the mother's walk after the finish and the gates that end it. Setting GoodMomCleared on a
 * rig's manager starts the walk along PositivePath, and running the game lets contacts with the
 * end points advance ActivePoint or stop her. The gate test drops her into an end gate by hand
 * instead and reads the stored prefs, the animator triggers and the sphere's delayed appearance.
 */
using Lifepath.Game.Stages.Mom;

namespace Lifepath.Game.Tests.Stages.Mom;

public sealed class EndingPathTests
{
    [Fact]
    public void The_walk_follows_the_points_in_order_without_overshooting_and_stops_at_the_last()
    {
        using var rig = new MomRig();
        // The path has to be in place before GoodMomCleared goes on, because a walk that finds no
        // point left ends itself.
        var first = Point(rig, new Vector3(0f, 0f, 130f), last: false);
        var last = Point(rig, new Vector3(-3f, 0f, 134f), last: true);
        rig.Manager.PositivePath = [first.Transform, last.Transform];
        rig.Manager.Speed = 3;
        rig.Mother.Transform.Position = new Vector3(1f, 0f, 125f);
        rig.MotherAnim.SetBool("Walk", true);

        rig.Manager.GoodMomCleared = true;
        var from = rig.Mother.Transform.Position;
        rig.Game.Run(1f);

        // Straight at the first point, 3 units a second.
        Assert.Equal(3f, Vector3.Distance(from, rig.Mother.Transform.Position), 1);
        // The first point is about 5.1 units away, so after 3 units she is still short of its
        // volume and the index has not moved.
        Assert.Equal(0, rig.Manager.ActivePoint);

        // By 2.5 s she has covered 7.5 units, more than the 5.1 to the first point, so she must be
        // heading for the second.
        rig.Game.Run(1.5f);
        Assert.Equal(1, rig.Manager.ActivePoint);

        // She stops as she steps into the last point's volume and stays there.
        rig.Game.Run(5f);
        Assert.False(rig.Manager.GoodMomCleared);
        Assert.False(rig.MotherAnim.GetBool("Walk"));
        var stop = rig.Mother.Transform.Position;
        // The point's half width of 0.5 plus her body's 0.3 makes the boxes meet 0.8 apart on an
        // axis. Coming in on this slant that is about 1 unit from the centre, so the range accepts
        // first contact plus a frame or so of travel.
        Assert.InRange(Vector3.Distance(stop, new Vector3(-3f, 0f, 134f)), 0.5f, 1.2f);
        rig.Game.Run(1f);
        Assert.Equal(stop, rig.Mother.Transform.Position);
        // The index stays on the last point rather than stepping past the end of the path.
        Assert.Equal(1, rig.Manager.ActivePoint);
    }

    [Fact]
    public void A_path_shorter_than_the_walk_ends_the_walk_instead_of_failing_every_frame()
    {
        using var rig = new MomRig();
        rig.Manager.PositivePath = [];

        rig.Manager.GoodMomCleared = true;
        rig.Game.Run(0.5f);

        Assert.False(rig.Manager.GoodMomCleared);
        Assert.Empty(rig.Game.Lines(LogLevel.Error));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void An_end_gate_plays_its_ending_and_a_gate_with_both_flags_plays_the_good_one_first(bool positive, bool negative)
    {
        using var rig = new MomRig();
        Prefs.SetInt("LevelNumber", 2);
        var sphere = new GameObject("Sphere", TestHost.Current.Host);
        sphere.SetActive(false);
        // The null is an unassigned slot in the family; the cheer is checked on the two animators
        // before it.
        var family = new Animator?[] { new GameObject("Dad", TestHost.Current.Host).AddComponent<Animator>(), new GameObject("Kid", TestHost.Current.Host).AddComponent<Animator>(), null };
        var gate = MomRig.Trigger<LevelEndGates>("End Gate", new Vector3(0f, 0f, 136f), new Vector3(3f, 3f, 0.5f));
        gate.Positive = positive;
        gate.Negative = negative;
        gate.Sphere = sphere;
        gate.Abc = family;
        rig.Manager.Cash = 2;
        // A point beyond the gate keeps the walk alive. With an empty path the walk would clear
        // GoodMomCleared by itself, and the check that the bad ending leaves it on would mean
        // nothing.
        var onwards = new GameObject("Onwards", TestHost.Current.Host);
        onwards.Transform.Position = new Vector3(0f, 0f, 150f);
        rig.Manager.PositivePath = [onwards.Transform];
        rig.Manager.GoodMomCleared = true;

        rig.MoveMother(new Vector3(0f, 0f, 136f));

        // Each ending counts the level; the bad one's reward is written last.
        Assert.Equal(2 + (positive ? 1 : 0) + (negative ? 1 : 0), Prefs.GetInt("LevelNumber"));
        // Two pickups are worth 10, so the good ending stores 10 + 75 = 85 and the bad one 10 - 75
        // = -65. With both flags the level number goes from 2 to 4 and -65 remains, which proves
        // the order.
        Assert.Equal(negative ? -65 : 85, Prefs.GetInt("Cash"));
        Assert.Equal(positive, family[0]!.IsTriggerSet("cheer"));
        Assert.Equal(positive, family[1]!.IsTriggerSet("cheer"));
        Assert.Equal(!positive, rig.Manager.GoodMomCleared);
        Assert.Equal(negative, rig.MotherAnim.GetInteger("Dance") > 0);
        // The sphere belongs to the bad ending and comes on between roughly 0.2 and 0.3 seconds
        // after contact.
        rig.Game.Run(0.2f);
        Assert.False(sphere.ActiveSelf);
        rig.Game.Run(0.1f);
        Assert.Equal(negative, sphere.ActiveSelf);
    }

    private static MomEndPoints Point(MomRig rig, Vector3 position, bool last)
    {
        var point = MomRig.Trigger<MomEndPoints>(last ? "Last Point" : "Point", position, new Vector3(1f, 2f, 1f));
        point.IsLastPoint = last;
        return point;
    }
}
