/*
 * Plays the Baby Raise and Naughty Baby scenes from the first press to an end screen or the end of
 * a ride. BabyRun steers a finger through a plan of (from z, lane x) stretches, so the pickups met
 * depend on the lanes listed and on where the scene places things. After steering, the tests let
 * the game run on unsteered through climbs, rides and end delays, then compare the manager, the
 * runner and Prefs. Moving a piece of a scene can therefore break a plan without any rule having
 * changed.
 */
using Lifepath.Game.Runner;
using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Stages.Baby;

namespace Lifepath.Game.Tests.Stages.Baby;

/// <summary>
/// The distances passed to Steer are tied to the scene layouts: each stops the finger just where
/// the next check, ride or climb has to be observed.
/// </summary>
public sealed class BabySceneTests
{
    [Fact]
    public void Baby_raise_good_choices_meet_the_dad_climb_to_the_landing_the_status_earned_and_go_on_to_the_shop()
    {
        using var run = new BabyRun(BabyRaiseScene.Name);
        Prefs.SetInt("LevelNumber", 2);
        Prefs.SetInt("PlayerMoney", 100);

        // Milk, fruit, cash and the play mat on the left; the books, the tower and hugs; the story on the right.
        run.Steer(139f, (0f, 0f), (24f, -1.5f), (34f, 1.5f), (42f, -1.5f), (56f, 0f), (62f, 1.5f), (70f, 0f), (100f, -1.5f), (126f, -1.5f), (130f, 1.5f));

        Assert.True(run.Manager.GoodBaby!.ActiveSelf, "the dad revealed the baby and the status kept it good");
        Assert.True(run.Manager.RunMoney > 0, "the run took cash");
        // Read before the climb, so it is the status the run itself earned; the landing checked
        // below follows from it.
        var bar = run.Manager.Happiness;
        Assert.True(bar > 0.8f, $"good choices end with an angel mom, not {bar}");
        // Forty seconds is only an upper limit: the loop stops on the first frame that shows an
        // end screen, and a false result means none opened.
        Assert.True(run.RunToEndScreen(40f));

        Assert.True(run.Manager.CompleteScreen!.ActiveSelf);
        Assert.Equal(4, TestHost.Current.Host.Find<StairsManager>()!.StopPoint);
        Assert.False(TestHost.Current.Host.Find<StairsManager>()!.IsEnd);
        Assert.Equal(3, Prefs.GetInt("LevelNumber"));
        Assert.Equal(run.Manager.RunMoney, Prefs.GetInt("Cash"));
        // The wallet grows by exactly what the run collected: this scene adds no fixed bonus at
        // the end, unlike the 350 of the naughty one.
        Assert.Equal(100 + run.Manager.RunMoney, Prefs.GetInt("PlayerMoney"));
        Assert.Equal("Baby Raise", Prefs.GetString("previosScene"));
        Assert.Empty(run.Game.Lines(LogLevel.Error));

        run.Game.Click(EndScreenBuilder.ContinueButtonName);
        run.Game.Step(2);
        Assert.Equal("Shop", run.Game.ActiveScene);
    }

    [Fact]
    public void Baby_raise_bad_choices_take_the_status_below_zero_and_fail_and_retry_opens_it_afresh()
    {
        using var run = new BabyRun(BabyRaiseScene.Name);

        // Candy, the phone, the rubbish, the toy car, the screen, junk food and yelling.
        run.Steer(150f, (0f, 0f), (24f, 1.5f), (34f, -1.5f), (42f, 1.5f), (57f, 0f), (62f, 0f), (100f, 1.5f), (130f, -1.5f));
        Assert.True(run.RunToEndScreen(5f));

        Assert.True(run.Manager.FailedScreen!.ActiveSelf);
        Assert.False(run.Manager.CompleteScreen!.ActiveSelf);
        Assert.Equal(0f, run.Manager.Happiness);
        // The level number was not set in this test, so 0 means the failed run was not counted.
        Assert.Equal(0, Prefs.GetInt("LevelNumber"));
        // Manager is looked up afresh on every read, so the old instance has to be kept here to
        // show that retry built a new one.
        var failed = run.Manager;

        run.Game.Click(EndScreenBuilder.RetryButtonName);
        run.Game.Step(2);
        Assert.NotSame(failed, run.Manager);
        // Back at the starting half, not the 0 the failed run ended with.
        Assert.Equal(0.5f, run.Manager.Happiness);
    }

    [Fact]
    public void Naughty_baby_breaks_the_wall_climbs_to_the_top_and_pays_350_on_top_of_its_bills()
    {
        using var run = new BabyRun(NaughtyBabyScene.Name);
        Prefs.SetInt("PlayerMoney", 50);

        // A single stretch at x 0 holds the middle lane all the way to the wall.
        run.Steer(149f, (0f, 0f));
        Assert.True(TestHost.Current.Host.FindObject("Wall Baby") is not null, "the wall showed its baby");
        var bricks = new List<Rigidbody>();
        TestHost.Current.Host.FindObject("Wall")!.GetComponentsInChildren(bricks);
        // Bricks that are no longer kinematic are moved by physics, which is what lets the wall
        // come apart.
        Assert.All(bricks, static b => Assert.False(b.IsKinematic));
        Assert.True(run.RunToEndScreen(40f));

        Assert.True(run.Manager.CompleteScreen!.ActiveSelf);
        // The end adds 350 to the run's own money. That money reached the wallet as it was picked
        // up, so the wallet ends at 50 + RunMoney + 350.
        var reward = run.Manager.RunMoney + 350;
        Assert.Equal(reward.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Manager.CashReward!.Value);
        Assert.Equal(reward, Prefs.GetInt("Cash"));
        Assert.Equal(50 + (run.Manager.RunMoney) + 350, Prefs.GetInt("PlayerMoney"));
        Assert.Equal("Naughty Baby", Prefs.GetString("previosScene"));
        // Precision 0 rounds both sides to whole numbers: 4 x 0.8 = 3.2 becomes 3, so a height
        // from about 2.5 to 3.5 passes.
        Assert.Equal(4 * 0.8f, run.Runner.Position.Y, 0);
        Assert.Empty(run.Game.Lines(LogLevel.Error));
    }

    [Fact]
    public void Naughty_baby_into_the_hot_stove_fails_two_seconds_later()
    {
        using var run = new BabyRun(NaughtyBabyScene.Name);

        run.Steer(70f, (0f, 0f), (52f, 1.5f));

        // The contact switches the runner off, so the failure comes from the stove and not from
        // distance covered.
        Assert.False(run.Runner.GetComponent<LeftRightMovement>()!.Enabled);
        Assert.True(run.RunToEndScreen(3f));
        Assert.True(run.Manager.FailedScreen!.ActiveSelf);
        Assert.Equal(0, Prefs.GetInt("LevelNumber"));
    }

    [Fact]
    public void Naughty_baby_rides_the_watched_rocket_and_runs_on_at_four_and_a_half_then_the_watched_escalator_and_runs_on_at_the_stages_five()
    {
        // With ads on, BabyRun creates the AdsManager before the scene starts, so it is there when
        // the pickups ask for it.
        using var run = new BabyRun(NaughtyBabyScene.Name, withAds: true);
        var runner = run.Runner.GetComponent<LeftRightMovement>()!;

        run.Steer(76.5f, (0f, 0f), (64f, -1.5f));
        Assert.Equal("Rocket_Ad", Lifepath.Game.Monetization.Analytics.AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        // Grants the reward by hand, in place of an advertisement being watched; the ride starts
        // from this call and takes the runner's control away.
        run.Ads!.InvokeReward();
        Assert.False(runner.Enabled);
        var highest = 0f;
        // The ride is over when the runner is enabled again. The cap of 300 frames keeps a ride
        // that never ends from hanging the test; the check after the loop then fails.
        for (var frame = 0; frame < 60 * 5 && !runner.Enabled; frame++)
        {
            run.Game.Step();
            // The height has to be sampled during the flight, because the runner is back at 0 once
            // the loop ends.
            highest = MathF.Max(highest, run.Runner.Position.Y);
        }

        Assert.True(runner.Enabled);
        Assert.Equal(4.5f, runner.Speed);
        Assert.True(highest > 4f, $"the rocket flew, up to {highest}");
        Assert.Equal(0f, run.Runner.Position.Y, 3);
        // The root must have no parent after the ride, or it would go on following whatever had
        // carried it.
        Assert.Null(run.Runner.Parent);
        Assert.True(run.Runner.Position.Z > 95f);

        run.Steer(110.5f, (0f, 0f));
        Assert.Equal("Escalator_Ad", Lifepath.Game.Monetization.Analytics.AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        run.Ads.InvokeReward();
        Assert.False(runner.Enabled);
        for (var frame = 0; frame < 60 * 10 && !runner.Enabled; frame++)
        {
            run.Game.Step();
        }

        Assert.True(runner.Enabled);
        // The two rides hand back different speeds: 4.5 after the rocket, 5 after the escalator.
        Assert.Equal(5f, runner.Speed);

        // The ride lets go within 0.05 of its last point, on the ground.
        Assert.InRange(run.Runner.Position.Y, 0f, 0.05f);
        Assert.True(run.Runner.Position.Z > 129f);
    }
}
