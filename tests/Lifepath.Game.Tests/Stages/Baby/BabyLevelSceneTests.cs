/*
 * Plays the real baby level from the first touch to its end screens, using BabyLevelRun to steer
 * through planned lanes. SteerTo returns once the child passes a given z or stops for good, so a
 * test can pause just before or after a growth point or the finish and look at the level there.
 * Beyond the finish the stairs take over, and the tests only let time run. Money and level number
 * are followed through Prefs.
 */
using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Stages.Baby;

namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class BabyLevelSceneTests
{
    [Fact]
    public void A_run_of_good_choices_fills_the_bar_pays_every_bill_grows_the_baby_into_a_teenager_and_climbs_to_the_top()
    {
        using var run = new BabyLevelRun();
        // The constructor has already opened the scene, so these values arrive after loading but
        // before the run starts.
        Prefs.SetInt("PlayerMoney", 10);
        Prefs.SetInt("LevelNumber", 7);

        run.SteerTo(BabyScene.FirstGrowthZ + 1f, BabyLevelRun.GoodPlan);
        Assert.True(run.Level.TwoYear!.ActiveInHierarchy);
        Assert.False(run.Level.Baby!.ActiveInHierarchy);

        run.SteerTo(BabyScene.FinishZ - 1f, BabyLevelRun.GoodPlan);

        // The status counts good choices against bad ones without stopping at the bar's limits,
        // while the bar itself is held at 1.
        Assert.Equal(5, run.Level.BabyStatus);
        Assert.Equal(1f, run.Level.Happiness, 4);
        Assert.Equal(15, run.Level.Cash);
        // Each of the 15 bills pays 20 into the wallet during the run, giving 310 before the
        // finish.
        Assert.Equal(10 + (15 * 20), Prefs.GetInt("PlayerMoney"));
        Assert.True(run.Level.Teenager!.ActiveInHierarchy);
        Assert.False(run.Level.TwoYear.ActiveInHierarchy);
        Assert.False(run.Level.FailScreen.ActiveSelf);

        // A full bar climbs to the top landing, where the complete screen opens.
        run.SteerTo(BabyScene.FinishZ + 1f, BabyLevelRun.GoodPlan);
        run.Game.Run(3f);
        Assert.Equal(4, TestHost.Current.Host.Find<StairsManager>()!.StopPoint);
        // Three seconds in, the child is still on its way, so the complete screen must not have
        // opened early.
        Assert.False(run.Level.CompleteScreen.ActiveSelf);
        run.Game.Run(12f);
        Assert.Equal("Dance", run.Level.PlayerAnim!.LastTrigger);

        Assert.True(run.Level.CompleteScreen.ActiveSelf);
        Assert.Equal("375", run.Level.CashReward.Value);
        Assert.Equal(375, Prefs.GetInt("Cash"));
        // The total is 385, not 310 plus 375: the bills' 300 is part of the reward, so finishing
        // adds only the other 75.
        Assert.Equal(10 + 375, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(8, Prefs.GetInt("LevelNumber"));
        Assert.InRange(run.Child.Transform.Position.Y, 3f, 3.3f);

        run.Game.Click("ContinueButton");
        run.Game.Step(2);
        Assert.Equal("Shop", run.Game.ActiveScene);
        Assert.Equal("Baby", Prefs.GetString("previosScene"));
    }

    [Fact]
    public void A_mixed_run_stops_on_a_middle_landing_takes_its_friend_along_and_walks_on_to_the_end()
    {
        using var run = new BabyLevelRun();

        // Good, good, bad, bad, good from 0.5: 0.7 at the finish, the third landing.
        (float Z, float X)[] plan = [(14f, -1.45f), (28f, 1.45f), (52f, -1.4f), (62f, 1.45f), (78f, -1.45f), (96f, 1.4f), (104f, -1.45f)];
        run.SteerTo(BabyScene.FinishZ + 1f, plan);
        Assert.Equal(0.7f, run.Level.Happiness, 4);
        run.Game.Run(15f);

        var stairs = TestHost.Current.Host.Find<StairsManager>()!;
        Assert.Equal(3, stairs.StopPoint);
        Assert.True(stairs.IsEnd);
        Assert.True(run.Level.CompleteScreen.ActiveSelf);
        // Being parented to the child is what makes the friend move along with it.
        Assert.Same(run.Child.Transform, TestHost.Current.Host.FindObject("Sweetheart")!.Transform.Parent);
        Assert.Equal(stairs.EndPoint!.Position, run.Child.Transform.Position);
    }

    [Fact]
    public void Bad_choices_empty_the_bar_and_an_empty_bar_fails_the_level_at_the_finish()
    {
        using var run = new BabyLevelRun();
        Prefs.SetInt("LevelNumber", 7);

        run.SteerTo(BabyScene.FinishZ - 1f, BabyLevelRun.BadPlan);
        // The status goes down to -5 although the bar cannot fall below 0.
        Assert.Equal(-5, run.Level.BabyStatus);
        Assert.Equal(0f, run.Level.Happiness);
        // An empty bar alone does not fail the level; one unit before the finish the screen is
        // still closed.
        Assert.False(run.Level.FailScreen.ActiveSelf);

        run.SteerTo(BabyScene.FinishZ + 1f, BabyLevelRun.BadPlan);
        Assert.True(run.Level.FailScreen.ActiveSelf);
        // Waits long enough for a climb, to show that a failed run neither completes nor raises
        // the level number.
        run.Game.Run(10f);
        Assert.True(TestHost.Current.Host.Find<StairsManager>()!.Isstop);
        Assert.False(run.Level.CompleteScreen.ActiveSelf);
        Assert.Equal(7, Prefs.GetInt("LevelNumber"));

        run.Game.Click("RetryButton");
        run.Game.Step(2);
        Assert.Equal("Baby", run.Game.ActiveScene);
        // Level looks the manager up on each access, so this reads the reloaded scene and finds
        // the newborn showing again.
        Assert.True(run.Level.Baby!.ActiveInHierarchy);
    }

    [Fact]
    public void Crawling_into_the_shut_door_ends_the_run_and_opens_the_failed_screen_two_seconds_later()
    {
        using var run = new BabyLevelRun();

        // The first door wall's shut doorway is on the right; the centre post is part of it.
        run.SteerTo(BabyScene.FinishZ, (52f, 1.4f));

        // SteerTo gave up here because the child stopped, well short of the requested finish.
        var stop = run.Child.Transform.Position.Z;
        Assert.InRange(stop, 50f, 52f);
        Assert.False(run.Level.FailScreen.ActiveSelf);
        // Runs just past the two-second delay; the child must not have crept forward meanwhile.
        run.Game.Run(2.1f);
        Assert.True(run.Level.FailScreen.ActiveSelf);
        Assert.Equal(stop, run.Child.Transform.Position.Z);
    }
}
