/*
 * Plays the full "Mom" scene from the first touch to an ending and checks the result a player
 * would see: screens, captions, wallet, stored level and the move to the shop or a retry. MomRun
 * steers through the three gate pairs by plan and stops just past the finish, after which each
 * test runs on long enough for the ending's delays. Two further tests look at the scene itself,
 * one measuring the placed triggers and one holding the runner on a fixed lane past the first gate
 * pair.
 */
using Lifepath.Game.Shared.Pieces;
using Lifepath.Game.Stages.Mom;

namespace Lifepath.Game.Tests.Stages.Mom;

public sealed class MomSceneTests
{
    [Fact]
    public void Three_good_gates_reach_the_complete_screen_count_the_level_and_pay_the_reward_shown()
    {
        using var run = new MomRun();
        Prefs.SetInt("LevelNumber", 3);
        Prefs.SetInt("PlayerMoney", 120);

        run.SteerThrough(true, true, true);

        Assert.Equal(3, run.Manager.MomStatus);
        Assert.False(run.Manager.LevelFailed.ActiveSelf);
        // Eight seconds cover the wait at the finish, the walk to the end gate and the delay
        // before the screen opens.
        run.Game.Run(8f);
        Assert.True(run.Manager.LevelCompleteScreen.ActiveSelf);
        Assert.Equal(4, Prefs.GetInt("LevelNumber"));
        Assert.True(run.Manager.Cash > 0, "the run passes cash bills in the gates' lanes");
        Assert.Equal((run.Manager.Cash * 5) + 75, run.RewardShown);
        Assert.Equal($"Reward: run {run.Manager.Cash * 5} + bonus 75", run.Manager.RewardCaption!.Value);

        // The complete screen counts the 75 in over five seconds of real time; the HUD's wallet,
        // visible through the dimming, reads the same at every moment.
        for (var second = 0; second < 7; second++)
        {
            run.Game.Run(1f);
            AssertWalletsAgree(run);
        }

        // The wallet gains the pickup money as well as the 75: with 4 bills the reward is 4 × 5 +
        // 75 = 95 and 120 becomes 215.
        Assert.Equal(120 + run.RewardShown, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(run.RewardShown, Prefs.GetInt("Cash"));
        Assert.Empty(run.Game.Lines(LogLevel.Error));

        run.Game.Click("PrivacyPolicyLink");
        // The plain build names no privacy page, so the link says it is missing.
        Assert.Empty(run.Game.Platform.OpenedUrls);
        Assert.Contains(Lifepath.Game.Monetization.Ads.AdsManager.PrivacyPolicyMissingMessage, run.Game.Platform.Toasts);
        run.Game.Click("ContinueButton");
        run.Game.Step(2);
        Assert.Equal("Shop", run.Game.ActiveScene);
        Assert.Equal("Mom", Prefs.GetString("previosScene"));
    }

    [Fact]
    public void A_mother_who_chose_badly_once_walks_to_the_lonely_gate_and_the_count_takes_75_away()
    {
        using var run = new MomRun();
        Prefs.SetInt("PlayerMoney", 500);

        run.SteerThrough(true, false, true);

        // 1 - 1 + 1 leaves a status of 1, enough to pass the finish, yet one bad choice still
        // leads to the bad ending.
        Assert.Equal(1, run.Manager.MomStatus);
        run.Game.Run(10f);
        Assert.True(run.Manager.LevelCompleteScreen.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt("LevelNumber"));
        Assert.Equal((run.Manager.Cash * 5) - 75, run.RewardShown);
        Assert.True(TestHost.Current.Host.FindObject("Storm Cloud") is not null, "the bad ending shows the storm cloud");
        var pickups = run.Manager.Cash * 5;
        // The caption's first word follows the sign of the result: 10 bills make "Loss: run 50 -
        // ending 75", while 15 bills come out at exactly 0 and still read "Reward".
        Assert.Equal($"{(pickups < 75 ? "Loss" : "Reward")}: run {pickups} - ending 75", run.Manager.RewardCaption!.Value);
        AssertWalletsAgree(run);
        run.Game.Run(7f);
        Assert.Equal(500 + pickups - 75, Prefs.GetInt("PlayerMoney"));
        AssertWalletsAgree(run);
        Assert.Empty(run.Game.Lines(LogLevel.Error));
    }

    [Fact]
    public void Bad_choices_fail_at_the_finish_and_retry_opens_the_level_afresh()
    {
        using var run = new MomRun();

        run.SteerThrough(false, true, false);

        Assert.Equal(-1, run.Manager.MomStatus);
        // The failed screen is due two seconds after the finish line, and steering ended just
        // beyond it.
        run.Game.Run(2.5f);
        Assert.True(run.Manager.LevelFailed.ActiveSelf);
        Assert.False(run.Manager.LevelCompleteScreen.ActiveSelf);
        Assert.StartsWith("You finished as Bad Mom.", run.Manager.FailedReason!.Value, StringComparison.Ordinal);
        Assert.Equal(0, Prefs.GetInt("LevelNumber"));

        // The defeat jingle silenced the music; retry brings it back before the level reloads.
        var music = TestHost.Current.Host.Find<Lifepath.Game.Audio.SoundManager>()!.MusicSource;
        // The source is held in a local so that the checks after the retry look at the same object
        // and show that it outlives the reload.
        Assert.Equal(0f, music.Volume);

        // run.Manager searches the host on each call, so the old manager must be kept here to
        // prove that the reload made a new one.
        var failedManager = run.Manager;
        run.Game.Click("RetryButton");
        run.Game.Step(2);

        Assert.Equal("Mom", run.Game.ActiveScene);
        Assert.NotSame(failedManager, run.Manager);
        Assert.Equal(0, run.Manager.MomStatus);
        Assert.Equal(0.4f, music.Volume);
        Assert.True(music.IsPlaying);
        Assert.False(TestHost.Current.Host.Find<Lifepath.Game.Audio.SoundManager>()!.KillMusic);
        Assert.Empty(run.Game.Lines(LogLevel.Error));
    }

    [Fact]
    public void The_track_holds_three_furnished_platforms_with_everything_in_reach_and_nothing_overlapping()
    {
        using var run = new MomRun();

        var triggers = new List<(string Name, Bounds Box)>();
        var platformZ = new List<float>();
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            if (root.GetComponent<PlatformPlaceHolders>() is not null)
            {
                platformZ.Add(root.Transform.Position.Z);
            }

            if (root.GetComponent<CashBill>() is not null || root.GetComponent<AdElementsScript>() is not null
                || root.GetComponent<ObstaclePiece>() is not null || root.GetComponent<GoodGate>() is not null)
            {
                triggers.Add((root.Name, root.GetComponent<BoxCollider>()!.Bounds));
            }

            // Bad gates are children of their good gates, so the check on root objects misses them
            // and they are looked up by name.
            if (root.Transform.Find("Bad Gate") is { } bad)
            {
                triggers.Add((bad.Name, bad.GameObject.GetComponent<BoxCollider>()!.Bounds));
            }
        }

        platformZ.Sort();
        Assert.Equal([20f, 60f, 100f], platformZ);
        Assert.Equal(3, run.GoodGates().Count);
        // Three platforms account for 36 bills and other pieces, 12 each, and three pairs for 6
        // gates: 42 volumes.
        Assert.Equal((3 * 12) + (3 * 2), triggers.Count);
        Assert.Single(triggers, t => t.Name == "Toy Pile");
        Assert.Single(triggers, t => t.Name.EndsWith("Pickup", StringComparison.Ordinal));

        // The mother's body reaches 2.25 + 0.3 either side; every pickup must be reachable and
        // no two volumes may share space (a bill inside a gate would be taken unseen).
        foreach (var (name, box) in triggers)
        {
            Assert.True(box.Min.X < 2.55f && box.Max.X > -2.55f, $"{name} at {box.Center} is out of reach");
            Assert.True(box.Min.Y < 1.7f, $"{name} at {box.Center} floats over her head");
            Assert.InRange(box.Center.Z, 0f, MomScene.FinishZ);
        }

        for (var i = 0; i < triggers.Count; i++)
        {
            // Starting at i + 1 compares each pair once and keeps a volume from being compared
            // with itself.
            for (var j = i + 1; j < triggers.Count; j++)
            {
                Assert.False(Overlap(triggers[i].Box, triggers[j].Box), $"{triggers[i].Name} overlaps {triggers[j].Name}");
            }
        }

        Assert.Empty(run.Game.Lines(LogLevel.Error));
    }

    /// <summary>
    /// Two boxes share space when their ranges cross on all three axes. The comparisons are strict,
    /// so boxes that merely touch, such as 0 to 1 and 1 to 2, do not count.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y && a.Min.Z < b.Max.Z && b.Min.Z < a.Max.Z;

    [Theory]
    [InlineData(0f, 0)] // the open road between the pair
    [InlineData(-0.7f, 1)] // just inside the left gate's frame
    [InlineData(0.7f, 1)] // just inside the right gate's frame
    public void A_gate_pair_has_a_clear_gap_so_only_a_runner_plainly_in_a_gate_counts_it(float x, int counted)
    {
        using var run = new MomRun();
        var gate = run.GoodGates()[0];
        var gateZ = gate.Transform.Position.Z;
        var mother = run.Mother.Transform;
        mother.Position = mother.Position with { X = x };
        var input = run.Game.Host.Input;
        // The pointer is pressed and then held still: the press starts the run, and without a drag
        // the mother keeps the lane she was given.
        input.SetPointer(true, new Vector2(540f, 1200f));
        run.Game.Step();
        // The limit of 1200 frames ends the loop if she never gets one unit past the gate, so a
        // stalled run cannot hang the test.
        for (var frame = 0; frame < 60 * 20 && mother.Position.Z < gateZ + 1f; frame++)
        {
            run.Game.Step();
        }

        // Exact equality confirms she stayed on her lane, without which the count below would say
        // nothing about the gap.
        Assert.Equal(x, mother.Position.X);
        // The absolute value lets one check serve both sides, since one gate of the pair adds to
        // the status and the other takes away.
        Assert.Equal(counted, Math.Abs(run.Manager.MomStatus));
    }

    /// <summary>
    /// Compares the stored money with the HUD label and the complete screen's balance as text,
    /// formatted with the invariant culture so the machine's locale plays no part, for instance in
    /// the sign of a negative sum.
    /// </summary>
    private static void AssertWalletsAgree(MomRun run)
    {
        var stored = Prefs.GetInt("PlayerMoney").ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(stored, run.Game.Get<Text>("Cash").Value);
        Assert.Equal(stored, run.Manager.CashText!.Value);
    }
}
