/*
 * Crosses the finish line of a FinishRig with different status bars and follows what comes after.
 * Crossing stops the runner, and the ending then picks a landing or fails the level: a raised baby
 * is judged when the babies reach the mom, a makeover or baby scene at the line, and a naughty run
 * climbs to a point marked beforehand. StopPoint stays 0 while no landing is chosen, and the
 * stairs' Isstop is false while the climb is running.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class FinishTests
{
    /// <summary>
    /// The cases sit on the edges of the rule. 0.39 and 0.4 reach the same landing but pick
    /// different babies, while 0.59 and 0.6 pick the same baby but separate landings 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1, "Good Baby")]
    [InlineData(0.39f, 1, "Bad Baby")]
    [InlineData(0.59f, 2, "Good Baby")]
    [InlineData(0.6f, 3, "Good Baby")]
    [InlineData(1f, 4, "Good Baby")]
    public void The_raised_baby_crawls_to_the_mom_and_climbs_to_the_landing_the_status_earned(float bar, int landing, string chosen)
    {
        using var finish = new FinishRig(raise: true, bar: bar);
        new GameObject("AdsManager", TestHost.Current.Host).AddComponent<AdsManager>();
        finish.Rig.Game.Step();
        var momAnim = finish.Rig.Manager.RaisemomAnim!;
        // Set beforehand so that finding it false after the crossing proves the crossing cleared
        // it.
        momAnim.SetBool("Happy", true);

        finish.Cross();

        Assert.False(finish.Rig.Runner.Enabled);
        Assert.False(finish.Rig.Hud.TouchSurface.RaycastTarget);
        Assert.False(finish.Rig.Hud.LevelLabel.ActiveSelf);
        Assert.True(finish.Particles.ActiveSelf);
        Assert.Equal(1, finish.Rig.Cues(static s => s.CheckerSound));

        // Not won yet: the mom's status is judged when the babies reach her.
        Assert.NotEqual("BabyRaise_Level_Complete_Interstitial", AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        Assert.Equal(chosen, finish.Rig.Manager.Baby!.Name);
        Assert.False(momAnim.GetBool("Happy"));
        Assert.Null(finish.Rig.Mom.Transform.Parent);
        Assert.True(finish.Rig.Manager.Baby.GetComponent<Animator>()!.IsTriggerSet("idle"));

        finish.Rig.Game.Run(2.05f);
        Assert.True(finish.Finish.BabiesToMom);
        // The crawl ends when BabiesToMom goes false. The limit of 600 frames turns a crawl that
        // never arrives into a failed assertion instead of an endless loop.
        for (var frame = 0; frame < 600 && finish.Finish.BabiesToMom; frame++)
        {
            finish.Rig.Game.Step();
        }

        var mom = finish.Rig.Mom.Transform.Position;
        Assert.InRange(Vector3.Distance(mom, finish.Rig.Manager.GoodBaby!.Transform.Position), 0.08f, 0.1f);
        // Both babies are moved to the mom, whichever one was chosen, so they must end at the same
        // position.
        Assert.Equal(finish.Rig.Manager.GoodBaby.Transform.Position, finish.Rig.Manager.BadBaby!.Transform.Position);
        Assert.Equal(landing, finish.ChosenLanding);
        Assert.Equal("BabyRaise_Level_Complete_Interstitial", AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        Assert.True(finish.Stairs.Points[landing].IsLastPoint);
        Assert.False(finish.Stairs.Manager.Isstop);
        Assert.False(finish.Rig.Manager.CanvasWorld!.ActiveSelf);

        finish.Rig.Game.Run(8f);
        for (var n = 1; n <= 3; n++)
        {
            Assert.Equal(n == landing, finish.Stairs.Landings[n - 1].IsToStay);
            // Stopping at landing 2 leaves only the second companion shown, while a climb to 4
            // passes all three landings and leaves every companion shown.
            Assert.Equal(landing == 4 || n == landing, finish.Stairs.Landings[n - 1].Companion!.ActiveSelf);
        }

        var end = finish.Stairs.Manager.IsEnd;
        // The walk reports its end for landings 1 to 3 only; at landing 4 IsEnd is still false
        // after these eight seconds.
        Assert.Equal(landing < 4, end);
    }

    [Fact]
    public void A_raised_status_below_a_fifth_at_the_mom_fails_two_seconds_later_without_a_climb()
    {
        using var finish = new FinishRig(raise: true, bar: 0.15f);
        finish.Cross();
        finish.Rig.Game.Run(3f);
        for (var frame = 0; frame < 600 && finish.Finish.BabiesToMom; frame++)
        {
            finish.Rig.Game.Step();
        }

        // The stairs were never released and no landing was chosen, so the failure comes from the
        // mom's judgement and not from a climb.
        Assert.True(finish.Stairs.Manager.Isstop);
        Assert.Equal(0, finish.ChosenLanding);
        finish.Rig.Game.Run(2.1f);
        Assert.True(finish.Rig.Manager.FailedScreen!.ActiveSelf);
    }

    [Theory]
    [InlineData(0.24f, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(0.76f, 4)]
    public void The_makeover_fails_below_a_quarter_like_any_lost_level_and_otherwise_climbs_by_quarters(float bar, int landing)
    {
        using var finish = new FinishRig(makeover: true, bar: bar);
        var metrics = RecordedMetrics.Install();

        finish.Cross();
        // Counted before any time is run, so the defeat sound must come from the crossing itself.
        Assert.Equal(landing == 0 ? 1 : 0, finish.Rig.Cues(static s => s.DefeatSound));
        finish.Rig.Game.Run(2.1f);

        Assert.Equal(landing == 0, finish.Rig.Manager.FailedScreen!.ActiveSelf);
        Assert.Equal(landing, finish.ChosenLanding);
        // The finish effect belongs to a won crossing: it shows for landings 1, 2 and 4 and stays
        // hidden when the bar is 0.24.
        Assert.Equal(landing != 0, finish.Particles.ActiveSelf);
        Assert.Equal(landing == 0, metrics.Sent("Failed_Level_0"));
        if (landing != 0)
        {
            Assert.True(finish.Rig.BabyAnim.GetBool("Walk"));
            Assert.False(finish.Stairs.Manager.Isstop);
        }
    }

    [Fact]
    public void The_naughty_climb_stops_where_the_scene_marked_it_and_its_end_trigger_pays_350()
    {
        using var finish = new FinishRig(naughty: true, build: r => r.Runner.Speed = 6f);
        // This ending does not choose a landing from the bar, so the test marks the top point as
        // the last one and gives it the animator whose walk must stop there.
        var top = finish.Stairs.Points[4];
        top.IsLastPoint = true;
        top.Stop = StairsStop.OwnWalkerStays;
        top.PlayerAnim = finish.Rig.BabyAnim;
        finish.Stairs.FinalTrigger.AddComponent<NaughtyEndTrigger>();
        Prefs.SetInt("PlayerMoney", 10);

        finish.Cross();
        // The climb has to begin between 2.4 and 2.6 seconds after the crossing, so Isstop is read
        // on both sides of that moment.
        finish.Rig.Game.Run(2.4f);
        Assert.True(finish.Stairs.Manager.Isstop);
        finish.Rig.Game.Run(0.2f);
        Assert.False(finish.Stairs.Manager.Isstop);
        Assert.True(finish.Rig.BabyAnim.GetBool("Walk"));
        finish.Rig.Game.Run(12f);

        Assert.True(finish.Stairs.Manager.Isstop);
        Assert.False(finish.Rig.BabyAnim.GetBool("Walk"));
        Assert.True(finish.Rig.Manager.CompleteScreen!.ActiveSelf);
        // The 10 already in the wallet plus the 350 paid by the end trigger; the reward label
        // shows the 350 alone.
        Assert.Equal(360, Prefs.GetInt("PlayerMoney"));
        Assert.Equal("350", finish.Rig.Manager.CashReward!.Value);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.8f, 4)]
    public void The_baby_scene_fails_at_once_on_an_empty_bar_and_otherwise_climbs_and_asks_for_its_interstitial(float bar, int landing)
    {
        BabyLevel level = null!;
        using var finish = new FinishRig(bar: bar, build: r =>
        {
            level = new GameObject("BabyLevel", TestHost.Current.Host).AddComponent<BabyLevel>();
            // The level keeps its own happiness apart from the rig's bar, so both are given the
            // same value.
            level.Happiness = bar;
            level.FailScreen = new GameObject("Baby Failed", TestHost.Current.Host);
            level.FailScreen.SetActive(false);
        });
        new GameObject("AdsManager", TestHost.Current.Host).AddComponent<AdsManager>();
        finish.Rig.Game.Step();

        finish.Cross();
        // An empty bar opens the level's own fail screen on the crossing, before any time is run.
        // At 0.8 it stays closed and the climb goes to landing 4.
        Assert.Equal(landing == 0, level.FailScreen!.ActiveSelf);
        finish.Rig.Game.Run(2.6f);

        Assert.Equal(landing, finish.ChosenLanding);
        Assert.Equal(landing == 0 ? "none" : "Baby_Level_Complete_Interstitial", AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
    }
}
