/*
 * Plays the makeover stage from start to catwalk through MakeoverRun, which steers the runner past
 * the pieces to a given z. The happiness left at the finish decides what follows: at zero the
 * failed screen opens there and then, while from a quarter up the runner climbs the stairs and the
 * MakeOverLevel walk-out takes over. The climb and walk-out need game time, so the winning tests
 * run 30 seconds before they read the landing, the girl, the screens and the saved Prefs.
 */
using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Stages.Baby;

namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class MakeoverSceneTests
{
    [Fact]
    public void A_run_of_good_pieces_dresses_the_baby_struts_at_the_pyjamas_and_wins_the_girl_on_the_catwalk()
    {
        using var run = new MakeoverRun(level: 2, money: 10);

        // The pyjamas come with the bar full, so the baby breaks into the catwalk strut.
        run.SteerTo(MakeoverScene.AccessoryZ[2] + 0.5f, MakeoverRun.GoodPlan);
        // Checked half a unit past the third piece, before the hat or the finish can set another
        // trigger over this one.
        Assert.Equal("CatWalk", run.BabyAnim.LastTrigger);

        run.SteerTo(MakeoverScene.FinishZ + 1f, MakeoverRun.GoodPlan);
        Assert.Equal(1f, run.Manager.Happiness, 4);
        // The 10 the run began with plus 120 earned on the track, already saved before the climb
        // starts.
        Assert.Equal(10 + (12 * 10), Prefs.GetInt("PlayerMoney"));

        // The pyjamas go on over the fresh diaper, which is put away under them.
        AssertWorn(run.Manager.PositiveHair, run.Manager.GoodPejama, run.Manager.GoodHat);
        AssertOff(run.Manager.NegativeHair, run.Manager.GoodDiaper, run.Manager.BadDiaper, run.Manager.Diaper, run.Manager.BadPejama, run.Manager.BadHat);

        run.Game.Run(30f);

        // One landing for each quarter of the bar in these tests: 0.25 stops at 1, 0.5 at 2 and a
        // full bar at 4.
        Assert.Equal(4, TestHost.Current.Host.Find<StairsManager>()!.StopPoint);
        var walkOut = TestHost.Current.Host.Find<MakeOverLevel>()!;
        Assert.Equal(1, walkOut.BabyStatus);
        // The girl counts as won once she hangs under the runner's carrier and so moves with it.
        Assert.Same(run.Carrier.Transform, walkOut.GirlAnim!.Transform.Parent);
        // IsGone is set while the last leg is walked, so false here, with the girl already joined,
        // means the walk-out has finished.
        Assert.False(walkOut.IsGone);
        Assert.True(run.Manager.CompleteScreen!.ActiveSelf);
        Assert.False(run.Manager.FailedScreen!.ActiveSelf);
        // The reward shows the 120 of this run without the starting 10. PlayerMoney stays at the
        // 130 it had at the finish, so the complete screen must not pay the track money a second
        // time.
        Assert.Equal("120", run.Manager.CashReward!.Value);
        Assert.Equal(120, Prefs.GetInt("Cash"));
        Assert.Equal(130, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(3, Prefs.GetInt("LevelNumber"));
        Assert.Equal("Baby Makeover", Prefs.GetString("previosScene"));
        // Single fails on two reports as well as on none, which matters because a MakeOverLevel
        // can report a level start too.
        Assert.Single(run.Metrics.Bodies, body => body.Contains("Start_Level_2", StringComparison.Ordinal));

        run.Game.Click("ContinueButton");
        run.Game.Step(2);
        Assert.Equal("Shop", run.Game.ActiveScene);
    }

    [Fact]
    public void A_bar_under_a_quarter_at_the_finish_shows_the_failed_screen_at_once_with_no_climb_and_reports_the_loss()
    {
        using var run = new MakeoverRun(level: 2);

        run.SteerTo(MakeoverScene.FinishZ + 1f, MakeoverRun.BadPlan);

        Assert.Equal(0f, run.Manager.Happiness);
        // Read before any more game time passes: this is the "at once" of the test. The 8 seconds
        // that follow show that no climb or win comes after it.
        Assert.True(run.Manager.FailedScreen!.ActiveSelf);
        run.Game.Run(8f);
        Assert.True(TestHost.Current.Host.Find<StairsManager>()!.Isstop);
        Assert.True(run.Metrics.Sent("Failed_Level_2"));
        Assert.False(run.Manager.CompleteScreen!.ActiveSelf);
        // A loss leaves the level number alone, where a win moves it from 2 to 3.
        Assert.Equal(2, Prefs.GetInt("LevelNumber"));

        run.Game.Click("RetryButton");
        run.Game.Step(2);
        Assert.Equal("Baby Makeover", run.Game.ActiveScene);
    }

    [Fact]
    public void A_quarter_climbs_to_the_first_landing_and_wins_the_girl_on_the_catwalk()
    {
        // Each pair given to SteerTo is a z on the track and the x to hold there.
        using var run = new MakeoverRun(level: 2);

        // Good hair, bad diaper, bad pyjamas, and between the hats: 0.25 at the finish, enough to win.
        run.SteerTo(MakeoverScene.FinishZ + 1f, (16f, -1.45f), (36f, -1.45f), (56f, 1.45f), (76f, 0f));
        Assert.Equal(0.25f, run.Manager.Happiness, 5);
        // Exactly 0.25 has to count as enough, so a comparison that shuts out the quarter itself
        // fails here.
        Assert.False(run.Manager.FailedScreen!.ActiveSelf);

        run.Game.Run(30f);

        Assert.Equal(1, TestHost.Current.Host.Find<StairsManager>()!.StopPoint);
        var walkOut = TestHost.Current.Host.Find<MakeOverLevel>()!;
        Assert.Equal(1, walkOut.BabyStatus);
        Assert.Same(run.Carrier.Transform, walkOut.GirlAnim!.Transform.Parent);
        Assert.False(run.Manager.FailedScreen.ActiveSelf);
        Assert.False(run.Metrics.Sent("Failed_Level_2"));
        Assert.True(run.Manager.CompleteScreen!.ActiveSelf);
        Assert.Equal(3, Prefs.GetInt("LevelNumber"));
    }

    [Fact]
    public void On_a_middle_landing_the_two_calls_to_walk_on_bring_the_baby_to_the_catwalk_once_and_the_walk_out_is_not_pulled_back()
    {
        // Holding x at -1.45 all the way gives a mixed look, because the good piece changes sides:
        // it is on that side for the hair and the pyjamas, and on the other for the diaper and the
        // hat.
        using var run = new MakeoverRun();

        // Good, bad, good, bad: 0.5, the second landing, half full and so a winning look.
        run.SteerTo(MakeoverScene.FinishZ + 1f, (16f, -1.45f), (36f, -1.45f), (56f, -1.45f), (76f, -1.45f));
        Assert.Equal(0.5f, run.Manager.Happiness, 5);

        run.Game.Run(30f);

        var stairs = TestHost.Current.Host.Find<StairsManager>()!;
        Assert.Equal(2, stairs.StopPoint);
        Assert.False(stairs.IsEnd);
        var walkOut = TestHost.Current.Host.Find<MakeOverLevel>()!;
        // The carrier must still be near the last point at the end; a second call that restarted
        // the walk-out would leave it elsewhere.
        Assert.InRange(Vector3.Distance(walkOut.Point3!.Position, run.Carrier.Transform.Position), 0f, 1.2f);
        Assert.True(run.Manager.CompleteScreen!.ActiveSelf);
        Assert.Equal("Baby Makeover", Prefs.GetString("previosScene"));
    }

    /// <summary>
    /// Reads each piece's own active flag, so a hidden parent goes unnoticed. The name in the
    /// message tells which piece failed.
    /// </summary>
    private static void AssertWorn(params GameObject?[] pieces)
    {
        foreach (var piece in pieces)
        {
            Assert.True(piece!.ActiveSelf, piece.Name + " should be worn");
        }
    }

    private static void AssertOff(params GameObject?[] pieces)
    {
        foreach (var piece in pieces)
        {
            Assert.False(piece!.ActiveSelf, piece.Name + " should be off");
        }
    }
}
