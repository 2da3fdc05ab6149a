/*
 * Drives the manager's end steps directly, without a track or finish line, and checks what each
 * leaves behind: metrics events, stored level number, reward, wallet, end screens and scene
 * changes. Each test builds its own MomRig, sets the prefs it needs, calls one step and then runs
 * the game to just before and just after the expected delay. The helpers at the bottom flush and
 * read the metrics lines and step the game by real time, which the pop-up count needs because it
 * goes on while game time is stopped.
 */
using System.Text.Json;
using Lifepath.Game.Stages.Mom;
using Lifepath.Sdk.Metrics;

namespace Lifepath.Game.Tests.Stages.Mom;

public sealed class EndingTests
{
    // The stored level number is 6 while each end step runs.
    public static TheoryData<Action<GameManager>, string, int> LevelReports => new()
    {
        { static manager => manager.GoodMomReached(), "{\"Complete_Level\":\"Complete_Level_6\"}", 7 },
        { static manager => manager.BadMomReached(), "{\"Complete_Level\":\"Complete_Level_6\"}", 7 },
        { static manager => manager.LevelFailedScreen(), "{\"Failed_Level\":\"Failed_Level_6\"}", 6 },
    };

    [Theory]
    [MemberData(nameof(LevelReports))]
    public void Each_ending_reports_the_level_just_played_before_any_raise(Action<GameManager> end, string body, int levelAfter)
    {
        using var rig = new MomRig();
        Prefs.SetInt("LevelNumber", 6);
        // The level's opening has already reported its start, so the end step is measured against
        // this count instead of zero.
        var earlier = Delivered().Count;

        end(rig.Manager);

        var reports = Delivered();
        Assert.Equal(earlier + 1, reports.Count);
        // The event must still carry 6 although the stored number may be 7 by now; reporting after
        // the raise would name the next level.
        AssertEvent(reports[^1], body);
        Assert.Equal(levelAfter, Prefs.GetInt("LevelNumber"));
    }

    [Fact]
    public void The_level_opening_reports_its_start_once_and_marks_the_banner_asked_for()
    {
        // The wire callback runs while the manager is being built, before the rig's first frame,
        // so the opening already reads 4. Setting the number after the constructor would be too
        // late for the start report.
        using var rig = new MomRig(wire: static _ => Prefs.SetInt("LevelNumber", 4));

        AssertEvent(Assert.Single(Delivered()), "{\"Start_Level\":\"Start_Level_4\"}");
        Assert.Equal(1, Prefs.GetInt("Banner"));
        rig.Game.Run(1f);
        Assert.Single(Delivered());
    }

    [Fact]
    public void The_good_ending_counts_the_level_pays_five_per_pickup_plus_75_and_opens_the_screen_after_two_seconds()
    {
        using var rig = new MomRig();
        Prefs.SetInt("LevelNumber", 6);
        // Three pickups at 5 each plus 75 give the 90 expected below.
        rig.Manager.Cash = 3;
        rig.Manager.GoodMomCleared = true;
        rig.MotherAnim.SetBool("Walk", true);

        rig.Manager.GoodMomReached();

        Assert.False(rig.Manager.GoodMomCleared);
        Assert.Equal(7, Prefs.GetInt("LevelNumber"));
        Assert.Equal(90, Prefs.GetInt("Cash"));
        Assert.Equal("90", rig.Manager.CashReward.Value);
        Assert.False(rig.MotherAnim.GetBool("Walk"));
        // 1.9 s and then 2.1 s bracket the two-second delay without depending on the exact frame.
        rig.Game.Run(1.9f);
        Assert.False(rig.Manager.LevelCompleteScreen.ActiveSelf);
        rig.Game.Run(0.2f);
        Assert.True(rig.Manager.LevelCompleteScreen.ActiveSelf);
        Assert.False(rig.Manager.LevelFailed.ActiveSelf);
    }

    [Fact]
    public void The_bad_ending_with_no_pickups_stores_and_shows_minus_75_still_counts_the_level_and_dances()
    {
        using var rig = new MomRig();
        Prefs.SetInt("LevelNumber", 6);

        // Cash is left at zero pickups, so the reward is 0 × 5 - 75 = -75: it is stored and shown
        // below zero, not clamped.
        rig.Manager.BadMomReached();

        Assert.Equal(-75, Prefs.GetInt("Cash"));
        Assert.Equal("-75", rig.Manager.CashReward.Value);
        Assert.Equal(7, Prefs.GetInt("LevelNumber"));
        Assert.InRange(rig.MotherAnim.GetInteger("Dance"), 1, 3);
        // The bad ending leaves four seconds for the dance, twice the good ending's wait, before
        // the screen opens.
        rig.Game.Run(3.9f);
        Assert.False(rig.Manager.LevelCompleteScreen.ActiveSelf);
        rig.Game.Run(0.2f);
        Assert.True(rig.Manager.LevelCompleteScreen.ActiveSelf);
    }

    [Fact]
    public void The_bad_ending_dances_each_of_its_three_dances()
    {
        using var rig = new MomRig();
        var dances = new HashSet<int>();
        // Sixty repeats on one rig give the random choice room to reach each value; the set drops
        // duplicates and Order makes the comparison independent of which came first.
        for (var i = 0; i < 60; i++)
        {
            rig.Manager.BadMomReached();
            dances.Add(rig.MotherAnim.GetInteger("Dance"));
        }

        Assert.Equal([1, 2, 3], dances.Order());
    }

    [Theory]
    [InlineData(true, 100, 175)]
    [InlineData(false, 100, 25)]
    [InlineData(false, 0, -75)]
    public void The_ending_pays_its_75_at_once_and_the_count_shows_five_ticks_over_five_seconds_of_real_time_while_game_time_stands_still(bool gain, int before, int after)
    {
        using var rig = new MomRig();
        Prefs.SetInt("PlayerMoney", before);
        if (gain)
        {
            rig.Manager.GoodMomReached();
        }
        else
        {
            rig.Manager.BadMomReached();
        }

        // The whole 75 is in the wallet before any tick has run; a wallet of 0 goes to -75.
        Assert.Equal(after, Prefs.GetInt("PlayerMoney"));
        // With game time frozen, a count that waited on scaled time would stop after its first
        // tick.
        Time.TimeScale = 0f;
        var gameTime = rig.Game.Host.Time.GameTime;
        if (gain)
        {
            rig.Manager.CallInvoke2();
        }
        else
        {
            rig.Manager.CallInvoke();
        }

        // Ticks at 0, 1.25, 2.5, 3.75 and 5 seconds of real time: a pop-up each, the wallet as it was.
        var started = rig.Game.Host.Time.RealTime;
        for (var tick = 0; tick < 5; tick++)
        {
            // Targets are worked out from the fixed start, so the part of a frame by which one
            // wait overruns does not add up over the ticks. For tick 2 the checks fall at 2.55 s
            // and 3.7 s, either side of nothing but that tick.
            RunUntil(rig, started + (tick * 1.25) + 0.05);
            // The pop-ups are parented to the complete screen, which already holds the reward and
            // balance labels; hence the 2 taken off.
            Assert.Equal(tick + 1, rig.Manager.LevelCompleteScreen.Transform.ChildCount - 2);
            RunUntil(rig, started + (tick * 1.25) + 1.2);
            Assert.Equal(after, Prefs.GetInt("PlayerMoney"));
        }

        // Time past the fifth tick shows that the end of the count does not pay the 75 a second
        // time.
        rig.Game.Run(3f);
        Assert.Equal(after, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(gameTime, rig.Game.Host.Time.GameTime);
        Assert.Equal(gain ? "Gain Popup" : "Loss Popup", rig.Manager.Temp!.Name);
    }

    [Fact]
    public void The_failed_screen_opens_without_touching_the_level_number()
    {
        using var rig = new MomRig();
        Prefs.SetInt("LevelNumber", 6);

        rig.Manager.LevelFailedScreen();

        Assert.True(rig.Manager.LevelFailed.ActiveSelf);
        Assert.False(rig.Manager.LevelCompleteScreen.ActiveSelf);
        Assert.Equal(6, Prefs.GetInt("LevelNumber"));
    }

    [Fact]
    public void Continue_remembers_the_stage_and_goes_to_the_shop_and_retry_reloads_the_level()
    {
        // The two halves use separate rigs, so the scene change made by Continue cannot affect the
        // retry check.
        using (var rig = new MomRig())
        {
            rig.Game.AddStubScenes("Shop");
            rig.Manager.Continue();
            rig.Game.Step();

            Assert.Equal("Mom", Prefs.GetString("previosScene"));
            Assert.Equal("Shop", rig.Game.ActiveScene);
        }

        using (var rig = new MomRig())
        {
            rig.Game.AddStubScenes("Mom Copy");
            // Retry is tried under another scene name to show that it reloads whichever scene is
            // active, not a fixed "Mom".
            rig.Game.Host.Scenes.Load("Mom Copy");
            rig.Game.Step();
            var before = rig.Game.Host.Scenes.ActiveScene;

            // A manager is added to the newly loaded scene and asked to retry; the name staying
            // the same proves little, so the scene object is compared too.
            new GameObject("Manager Again", TestHost.Current.Host).AddComponent<GameManager>().Retry();
            rig.Game.Step();

            Assert.Equal("Mom Copy", rig.Game.ActiveScene);
            Assert.NotSame(before, rig.Game.Host.Scenes.ActiveScene);
        }
    }

    [Fact]
    public void A_second_manager_is_logged_and_the_first_stays_in_charge()
    {
        using var rig = new MomRig();

        new GameObject("Second", TestHost.Current.Host).AddComponent<GameManager>();

        // The lookup must still give the first manager, as other code finds the level's state
        // through it.
        Assert.Same(rig.Manager, TestHost.Current.Host.Find<GameManager>());
        Assert.Contains("Multiple Insance Found", rig.Game.Lines(LogLevel.Info));
    }

    /// <summary>
    /// Flushes before reading, since events may still be waiting to be written; a flush that takes
    /// over ten seconds fails the test instead of returning a short list.
    /// </summary>
    private static IReadOnlyList<string> Delivered()
    {
        var metrics = Assert.IsType<LocalAppMetrics>(AppMetrics.Of(TestHost.Current.Host));
        Assert.True(metrics.Flush(TimeSpan.FromSeconds(10)));
        return metrics.Lines;
    }

    private static void AssertEvent(string line, string body)
    {
        using var document = JsonDocument.Parse(line);
        Assert.Equal("GameData", document.RootElement.GetProperty("name").GetString());
        // GetRawText compares the parameters as written, so spacing and property order matter as
        // well as the values.
        Assert.Equal(body, document.RootElement.GetProperty("parameters").GetRawText());
    }

    /// <summary>
    /// Steps whole frames until the real clock reaches the target, so it may end up to a frame
    /// late; callers leave a margin for that.
    /// </summary>
    private static void RunUntil(MomRig rig, double realTime)
    {
        while (rig.Game.Host.Time.RealTime < realTime)
        {
            rig.Game.Step();
        }
    }
}
