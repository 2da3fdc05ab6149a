/*
 * Covers the ways a teenager level ends or is interrupted: the complete and failed screens,
 * retrying, moving on to the shop, the girl's reaction and a fall into a hole. Most tests call the
 * level's methods directly and then check screens, stored values and sound cues; the end trigger
 * and the hole are walked into. Delayed results are checked on both sides of their moment, by
 * running the game to just before it and then just past it. Progress is kept in Prefs, so tests
 * that check a change seed the old values first.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Runner;
using Lifepath.Game.Stages.Teenager;

namespace Lifepath.Game.Tests.Stages.Teenager;

public sealed class LevelEndTests
{
    [Fact]
    public void The_complete_screen_pays_75_counts_the_level_and_shows_75_plus_20_a_bill_and_does_it_once()
    {
        using var rig = new TeenRig();
        Prefs.SetInt("LevelNumber", 6);
        Prefs.SetInt("PlayerMoney", 300);
        rig.Levels.Cash = 4;

        rig.Levels.LevelCompleteScreen();

        Assert.True(rig.Levels.LevelComplete!.ActiveSelf);
        // 75 + 4 x 20 = 155 is displayed and stored under Cash.
        Assert.Equal("155", rig.Levels.CashPrice!.Value);
        Assert.Equal(155, Prefs.GetInt("Cash"));
        // Only the 75 is added to the balance here (300 + 75), because each bill already paid its
        // 20 when it was picked up.
        Assert.Equal(375, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(7, Prefs.GetInt("LevelNumber"));
        Assert.Equal(1, rig.Sfx.CountOneShots(rig.Sound.VictorySound!));

        // A second end trigger, or the same one walked into again, must not count the level twice.
        rig.Levels.Cash = 9;
        rig.Levels.LevelCompleteScreen();
        Assert.Equal("155", rig.Levels.CashPrice.Value);
        Assert.Equal(375, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(7, Prefs.GetInt("LevelNumber"));
        Assert.Equal(1, rig.Sfx.CountOneShots(rig.Sound.VictorySound!));
    }

    [Fact]
    public void The_failed_screen_plays_the_defeat_cue_and_leaves_the_stored_progress_alone()
    {
        using var rig = new TeenRig();
        Prefs.SetInt("LevelNumber", 6);
        Prefs.SetInt("PlayerMoney", 300);

        rig.Levels.LevelFailedScreen();

        Assert.True(rig.Levels.LevelFailed!.ActiveSelf);
        Assert.False(rig.Levels.LevelComplete!.ActiveSelf);
        Assert.Equal(1, rig.Sfx.CountOneShots(rig.Sound.DefeatSound!));
        // Neither the level number nor the balance moves on failure, so the player repeats the
        // same level with the same money.
        Assert.Equal(6, Prefs.GetInt("LevelNumber"));
        Assert.Equal(300, Prefs.GetInt("PlayerMoney"));
    }

    [Fact]
    public void Retry_brings_the_music_back_reloads_the_level_and_asks_for_the_teenager_restart_interstitial()
    {
        using var rig = new TeenRig();
        // The ads manager has to exist and have had a frame to start before Retry can record its
        // placement.
        AdsManagerPrefab.Create(TestHost.Current.Scene);
        rig.Game.Step();
        // Puts the sound into the state a defeat can leave behind: cue played, music blocked,
        // silent, on another clip and stopped. Retry has to undo this before the level loads
        // again.
        rig.Sound.PlayDefeatSound();
        rig.Sound.KillMusic = true;
        rig.Sound.MusicSource.Volume = 0f;
        rig.Sound.MusicSource.Clip = rig.Sound.MomSceneMusic;
        rig.Sound.MusicSource.Stop();

        rig.Levels.Retry();

        Assert.False(rig.Sound.KillMusic);
        Assert.Equal(0.4f, rig.Sound.MusicSource.Volume);
        Assert.True(rig.Sound.MusicSource.IsPlaying);
        // The reload is only queued at this point; the old level lives on until the next frame.
        Assert.True(rig.Game.Host.Scenes.IsLoadPending);
        Assert.Equal(Placements.TeenagerLevelRestartInterstitial, AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        var failedLevels = rig.Levels;
        rig.Game.Step();
        Assert.Equal(TeenRig.SceneName, rig.Game.ActiveScene);
        // The reference was taken before the load, to show that this very level went away with its
        // scene.
        Assert.True(failedLevels.IsDestroyed);
    }

    [Fact]
    public void Continue_remembers_the_teenager_stage_and_opens_the_shop_and_the_policy_link_opens_the_page()
    {
        using var rig = new TeenRig();
        // Continue loads the shop by name, so a scene of that name has to be registered first.
        rig.Game.AddStubScenes("Shop");

        rig.Levels.PrivacyPolicyLink();
        rig.Levels.Continue();
        rig.Game.Step(2);

        // The plain build names no privacy page, so the link says it is missing.
        Assert.Empty(rig.Game.Platform.OpenedUrls);
        Assert.Equal([Lifepath.Game.Monetization.Ads.AdsManager.PrivacyPolicyMissingMessage], rig.Game.Platform.Toasts);
        Assert.Equal("Teenager", Prefs.GetString("previosScene"));
        Assert.Equal("Shop", rig.Game.ActiveScene);
    }

    /// <summary>
    /// Zero counts as failure: the player needs at least one more good item than bad ones.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-2, true)]
    [InlineData(1, false)]
    public void A_career_count_of_zero_or_less_kicks_the_girl_and_fails_a_second_later(int careerStatus, bool kicked)
    {
        // The rig wires no girl by default, and both animators are checked for the kick.
        using var rig = new TeenRig(wire: static levels => levels.GirlAnim = new GameObject("Girl", TestHost.Current.Host).AddComponent<Animator>());
        rig.Levels.CareerStatus = careerStatus;

        rig.Levels.LevelCleared();

        Assert.Equal(kicked, rig.Levels.GirlAnim!.IsTriggerSet("Kick"));
        Assert.Equal(kicked, rig.TeenAnim.IsTriggerSet("Kick"));
        // 0.9 seconds is too early for the failed screen and 1.1 is past it. With a count of 1 it
        // stays hidden at both moments.
        rig.Game.Run(0.9f);
        Assert.False(rig.Levels.LevelFailed!.ActiveSelf);
        rig.Game.Run(0.2f);
        Assert.Equal(kicked, rig.Levels.LevelFailed.ActiveSelf);
    }

    [Fact]
    public void Success_sends_the_girl_walking_along_with_the_player_and_the_delay_completes_four_seconds_later()
    {
        using var rig = new TeenRig(wire: static levels => levels.GirlAnim = new GameObject("Girl", TestHost.Current.Host).AddComponent<Animator>());
        var girl = rig.Levels.GirlAnim!.Transform;
        girl.Position = new Vector3(1f, 0f, 5f);
        // Turned to face the oncoming player, so the turn to walk the same way can be measured.
        girl.EulerAngles = new Vector3(0f, 180f, 0f);

        rig.Levels.Success();
        rig.Levels.CompleteDelay();

        Assert.Same(rig.Teen.Transform, girl.Parent);
        // Parenting must keep her world position. The teenager stands at z = -30, so her local z
        // becomes 35 while she stays at 5.
        Assert.Equal(new Vector3(1f, 0f, 5f), girl.Position);
        Assert.True(MathUtil.Angle(Quaternion.Identity, girl.Rotation) < 0.01f);
        Assert.True(rig.TeenAnim.GetBool("Walk"));
        Assert.True(rig.Levels.GirlAnim.GetBool("Walk"));
        // The two runs add up to 4.1 seconds, with the four-second mark between them.
        rig.Game.Run(3.9f);
        Assert.False(rig.Levels.LevelComplete!.ActiveSelf);
        rig.Game.Run(0.2f);
        Assert.True(rig.Levels.LevelComplete.ActiveSelf);
    }

    [Fact]
    public void The_end_trigger_below_the_top_opens_the_complete_screen_four_seconds_after_the_grown_up_walks_in()
    {
        using var rig = new TeenRig();
        TeenRig.Trigger<TeenEndTriggers>("Stairs End", new Vector3(0f, 0.5f, 10f), Vector3.One);

        rig.MoveTeen(new Vector3(0f, 0f, 10f));
        // Moving the teenager already used two frames after the contact, so the early check leaves
        // some slack below four seconds.
        rig.Game.Run(3.8f);
        Assert.False(rig.Levels.LevelComplete!.ActiveSelf);
        rig.Game.Run(0.3f);

        Assert.True(rig.Levels.LevelComplete.ActiveSelf);
        // The counter shows that the whole completion ran, not just the screen.
        Assert.Equal(1, Prefs.GetInt("LevelNumber"));
    }

    [Fact]
    public void A_fall_stops_the_run_slides_the_teenager_back_and_resumes_at_the_stages_pace_with_touches_back_on()
    {
        using var rig = new TeenRig();
        var runner = rig.Teen.AddComponent<LeftRightMovement>();
        runner.Player = rig.Teen;
        runner.PlayerAnimator = rig.TeenAnim;
        // Read before the speed is raised, since this is the value the fall has to restore.
        var stagePace = runner.Speed;

        // Running faster for the moment than the stage's pace, which the fall comes back to.
        runner.Speed = stagePace + 2f;
        var touches = new GameObject("GamePlay", TestHost.Current.Host).AddComponent<Image>();
        var back = new GameObject("Fall Back Point", TestHost.Current.Host).Transform;
        // The return point is ten units behind the hole. At five units a second the slide takes
        // two seconds.
        back.Position = new Vector3(0f, 0f, 5f);
        var hole = TeenRig.Trigger<TeenDown>("Hole", new Vector3(0f, 0.5f, 15f), new Vector3(1f, 1f, 0.5f));
        hole.EndPoint = back;
        hole.Script = runner;
        hole.GamePlay = touches;
        hole.Player = rig.Teen;

        rig.MoveTeen(new Vector3(0f, 0f, 15f));

        Assert.False(runner.Enabled);
        Assert.Equal(0f, runner.Speed);
        Assert.False(touches.RaycastTarget);
        Assert.True(rig.TeenAnim.IsTriggerSet("fall"));
        // Read after the contact frames, because the slide may already have moved the teenager a
        // little.
        var z = rig.Teen.Transform.Position.Z;
        rig.Game.Run(1f);
        Assert.Equal(z - 5f, rig.Teen.Transform.Position.Z, 1);
        // Control stays off during the slide, so the runner cannot push against it.
        Assert.False(runner.Enabled);

        // 2.2 seconds in total, enough for the ten units. The teenager only has to end within 0.05
        // of the point.
        rig.Game.Run(1.2f);
        Assert.True(Vector3.Distance(back.Position, rig.Teen.Transform.Position) <= 0.05f);
        Assert.True(runner.Enabled);
        // The pace comes back without the extra 2 that was in force when the fall began.
        Assert.Equal(stagePace, runner.Speed);
        Assert.True(touches.RaycastTarget);
        Assert.True(rig.TeenAnim.IsTriggerSet("walkback"));
    }
}
