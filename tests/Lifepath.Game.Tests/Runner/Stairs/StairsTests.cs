/*
 * Plays the staircase climb on a rig that holds the character, the landings and their points. The
 * climbing tests mark a last point, clear the manager's stop flag and step the game until it is
 * raised again, then check where the character stands. What follows depends on that point: the
 * walk resumes half a second later or the character stays. The other tests cover repeated passes,
 * a point index past the path and which staircase the host finds.
 */
using Lifepath.Game.Runner.Stairs;

namespace Lifepath.Game.Tests.Runner.Stairs;

public sealed class StairsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_lower_landing_brings_the_higher_ones_down_and_sends_the_character_on_to_the_end_point(int landing)
    {
        using var rig = new StairsRig();
        rig.Choose(landing);

        rig.RunUntilStopped();
        rig.AssertOnTopStep(landing);
        Assert.False(rig.Anim.GetBool("Walk"));
        // The walk resumes half a second after the stop: not yet at 0.45 s, but by 0.55 s.
        rig.Game.Run(0.45f);
        Assert.False(rig.Stairs.IsEnd);
        rig.Game.Run(0.1f);
        Assert.True(rig.Stairs.IsEnd);
        Assert.True(rig.Anim.GetBool("Walk"));

        rig.Game.Run(6f);
        // Compared without tolerance, so the character must come to rest exactly on the end point.
        Assert.Equal(rig.Parts.EndPoint.Position, rig.Character.Transform.Position);
        Assert.Equal(landing * StairsRig.Rise, rig.Parts.EndPoint.Position.Y, 3);
        for (var n = 1; n <= 4; n++)
        {
            // Landings above the chosen one sink to its height: with landing 2 chosen, the four
            // stand at 0.8, 1.6, 1.6 and 1.6.
            var expected = Math.Min(n, landing) * StairsRig.Rise;
            Assert.Equal(expected, rig.Landing(n).Transform.Position.Y, 3);
            Assert.Equal(n > landing, rig.Landing(n).IsClimbed);
        }

        var chosen = rig.Landing(landing);
        // The chosen companion becomes a child of the character and so travels with it; the others
        // stay parented to their own landings.
        Assert.Equal(rig.Character.Transform, chosen.Companion!.Transform.Parent);
        Assert.True(chosen.Companion.GetComponent<Animator>()!.GetBool("Walk"));
        Assert.False(chosen.EndingPart!.ActiveSelf);
        Assert.Equal(chosen.PosRamp!.Position, chosen.Ramp!.Transform.Position);
        for (var n = 1; n <= 3; n++)
        {
            if (n != landing)
            {
                Assert.Equal(rig.Landing(n).Transform, rig.Landing(n).Companion!.Transform.Parent);
            }
        }
    }

    [Fact]
    public void The_top_landing_keeps_the_character_and_never_walks_it_to_the_end_point()
    {
        using var rig = new StairsRig();
        rig.Choose(4);

        rig.RunUntilStopped();
        var stop = rig.Character.Transform.Position;
        // Five seconds is far longer than the half-second pause after a lower landing, so a late
        // walk to the end point would show here.
        rig.Game.Run(5f);

        Assert.False(rig.Stairs.IsEnd);
        Assert.False(rig.Anim.GetBool("Walk"));
        Assert.Equal(stop, rig.Character.Transform.Position);
        rig.AssertOnTopStep(4);
        for (var n = 1; n <= 4; n++)
        {
            Assert.Equal(n * StairsRig.Rise, rig.Landing(n).Transform.Position.Y, 3);
        }

        for (var n = 1; n <= 3; n++)
        {
            Assert.Equal(rig.Landing(n).Transform, rig.Landing(n).Companion!.Transform.Parent);
        }
    }

    [Fact]
    public void Passing_a_point_twice_advances_the_climb_once()
    {
        using var rig = new StairsRig();
        var point = rig.Parts.Points[0].Transform.Position;

        for (var pass = 0; pass < 2; pass++)
        {
            rig.Character.Transform.Position = point;
            rig.Game.Step(2);
            // Moving 3 units back takes the character off the point, so the second pass is a fresh
            // arrival; the frames in between let the game notice each move.
            rig.Character.Transform.Position = point - new Vector3(0f, 0f, 3f);
            rig.Game.Step(2);
        }

        Assert.Equal(1, rig.Stairs.ActivePoint);
        Assert.Single(rig.Game.Lines(LogLevel.Info), line => line == "Stairs point 0 -> 1");
    }

    [Fact]
    public void The_makeover_ending_stops_its_own_walker_and_walks_it_on_once_half_a_second_later()
    {
        using var rig = new StairsRig();
        var walker = new GameObject("Makeover Walker", TestHost.Current.Host).AddComponent<Animator>();
        var last = rig.Parts.Points[2];
        last.Stop = StairsStop.OwnWalkerWalksOn;
        last.PlayerAnim = walker;
        walker.SetBool("Walk", true);
        // Choose turns on the climber's own Walk flag, which must still be set after the halt
        // because this stop mode drives the animator given in PlayerAnim instead.
        rig.Choose(2);

        rig.RunUntilStopped();
        Assert.False(walker.GetBool("Walk"));
        Assert.True(rig.Anim.GetBool("Walk"), "the makeover variant leaves the climber's own animator alone");
        rig.Game.Run(0.6f);
        Assert.True(walker.GetBool("Walk"));
        Assert.True(rig.Stairs.IsEnd);
        rig.Game.Run(6f);
        Assert.Equal(rig.Parts.EndPoint.Position, rig.Character.Transform.Position);
    }

    [Fact]
    public void The_naughty_ending_stops_where_the_scene_marked_the_last_point_and_stays()
    {
        using var rig = new StairsRig();
        var walker = new GameObject("Naughty Walker", TestHost.Current.Host).AddComponent<Animator>();
        var last = rig.Parts.Points[3];
        last.IsLastPoint = true;
        last.Stop = StairsStop.OwnWalkerStays;
        last.PlayerAnim = walker;
        walker.SetBool("Walk", true);
        // The point's own flag alone marks the end here: Choose is not called, so StopPoint and
        // IsToStay keep the values the rig left.
        rig.Stairs.Isstop = false;

        rig.RunUntilStopped();
        rig.Game.Run(3f);

        Assert.False(walker.GetBool("Walk"));
        Assert.False(rig.Stairs.IsEnd);
        rig.AssertOnTopStep(3);
    }

    [Fact]
    public void A_path_shorter_than_the_walk_halts_the_climb_with_one_warning()
    {
        using var rig = new StairsRig();
        var start = rig.Character.Transform.Position;
        // Index 9 lies past the path. The second that follows is many frames long, so a single
        // warning shows the climb halts instead of reporting it every frame.
        rig.Stairs.ActivePoint = 9;
        rig.Stairs.Isstop = false;

        rig.Game.Run(1f);

        Assert.Equal(start, rig.Character.Transform.Position);
        Assert.Single(rig.Game.Lines(LogLevel.Warning), line => line.Contains("no point 9", StringComparison.Ordinal));
        Assert.Empty(rig.Game.Lines(LogLevel.Error));
    }

    [Fact]
    public void The_stairs_the_scene_made_last_are_the_ones_reached_and_a_destroyed_one_is_forgotten()
    {
        using var rig = new StairsRig();
        Assert.Same(rig.Stairs, TestHost.Current.Host.Find<StairsManager>());

        var other = new GameObject("Other Stairs", TestHost.Current.Host).AddComponent<StairsManager>();
        rig.Game.Step();
        Assert.Same(other, TestHost.Current.Host.Find<StairsManager>());

        GameObject.Destroy(other.GameObject);
        rig.Game.Step();
        // The rig's staircase was not destroyed, yet the lookup gives null: losing the newest does
        // not fall back to an earlier one.
        Assert.Null(TestHost.Current.Host.Find<StairsManager>());
    }
}
