/*
 * Exercises the level HUD on the scene HudRig builds, with real frames, physics and stored values.
 * Progress that must be there when the scene opens goes in through beforeStart, and extra objects
 * through build, which runs while the scene is being made. Tests then move the runner, click or
 * tap, and compare labels with Prefs. Ad and sound managers are absent from the rig, so the tests
 * that need them create them after the scene has started.
 */
using Lifepath.Game.Audio;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Hud;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Tests.Shared;

public sealed class HudTests
{
    /// <summary>
    /// Level and card labels count from one while the stored values count from zero: a stored level
    /// of 3 reads LEVEL 4 and a stored charm of 2 reads LVL 3. Money is shown as stored, including
    /// a negative balance.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, "LEVEL 1", "0", "LVL 1", "LVL 1", "LVL 1")]
    [InlineData(3, 120, 2, 0, 5, "LEVEL 4", "120", "LVL 3", "LVL 1", "LVL 6")]
    [InlineData(9, -40, 0, 7, 0, "LEVEL 10", "-40", "LVL 1", "LVL 8", "LVL 1")]
    public void The_labels_show_the_stored_progress_when_the_scene_opens(
        int level, int money, int charm, int speed, int health, string levelLabel, string cashLabel, string charmLabel, string speedLabel, string healthLabel)
    {
        // The callback runs once the game exists but before the scene opens, so the HUD's first
        // read already finds these values.
        using var rig = new HudRig(beforeStart: () =>
        {
            SetIfNotZero(StoredKeys.LevelNumber, level);
            SetIfNotZero(StoredKeys.PlayerMoney, money);
            SetIfNotZero(StoredKeys.Charm, charm);
            SetIfNotZero(StoredKeys.Speed, speed);
            SetIfNotZero(StoredKeys.Health, health);
        });
        rig.Game.Step();

        Assert.Equal(levelLabel, rig.Hud.LevelNumber.Value);
        Assert.Equal(cashLabel, rig.Hud.Cash.Value);
        Assert.Equal(charmLabel, rig.Hud.CharmText.Value);
        Assert.Equal(speedLabel, rig.Hud.SpeedText.Value);
        Assert.Equal(healthLabel, rig.Hud.HealthText.Value);
        Assert.Same(rig.Hud, TestHost.Current.Host.Find<GamePlayScript>());
    }

    [Fact]
    public void Two_pickups_of_5_in_one_frame_raise_the_shown_balance_by_10()
    {
        using var rig = new HudRig(
            beforeStart: () => Prefs.SetInt(StoredKeys.PlayerMoney, 40),
            build: _ =>
            {
                // The runner's box is 0.6 wide, so at x 0 it covers -0.3 to 0.3 and overlaps both
                // bills, at -0.2 and 0.2, in the same physics step.
                CashBuilder.Build(TestHost.Current.Scene, new Vector3(-0.2f, 0f, 10f)).AddComponent<CashBill>().Value = 5;
                CashBuilder.Build(TestHost.Current.Scene, new Vector3(0.2f, 0f, 10f)).AddComponent<CashBill>().Value = 5;
            });
        rig.Game.Step();
        Assert.Equal("40", rig.Hud.Cash.Value);

        rig.MoveRunner(new Vector3(0f, 0f, 10f));
        // 40 + 5 + 5 gives 50. If one pickup overwrote the other's payment, the balance would be
        // 45.
        Assert.Equal("50", rig.Hud.Cash.Value);
        Assert.Equal(50, Prefs.GetInt(StoredKeys.PlayerMoney));
    }

    [Fact]
    public void The_progress_bar_fills_with_the_runners_z_and_is_full_at_the_finish()
    {
        using var rig = new HudRig();
        var fill = rig.Parts.Progress.Fill;
        Assert.Equal(HudRig.FinishZ, rig.Parts.Progress.TotalDist);

        // The share is z divided by the finish distance of 140, so 35 gives 0.25. At 160 the
        // runner is past the finish and the bar stays at 1.
        foreach (var (z, share) in new[] { (0f, 0f), (35f, 0.25f), (70f, 0.5f), (HudRig.FinishZ, 1f), (160f, 1f) })
        {
            // The x of 1 shows that a sideways offset does not add to the progress.
            rig.MoveRunner(new Vector3(1f, 0f, z));
            Assert.Equal(share, fill.FillAmount, 4);
        }
    }

    [Fact]
    public void A_progress_bar_whose_finish_is_not_ahead_warns_and_stays_empty()
    {
        // The end point is swapped inside build, after Parts is set but while the scene is still
        // being made. It lies at z -10, behind the runner's start at 0, which leaves no distance
        // to divide by.
        using var rig = new HudRig(build: r =>
        {
            var behind = new GameObject("Behind", TestHost.Current.Host);
            behind.Transform.Position = new Vector3(0f, 0f, -10f);
            r.Parts.Progress.EndPoint = behind.Transform;
        });
        rig.MoveRunner(new Vector3(0f, 0f, 5f));
        Assert.Contains(rig.Game.Lines(LogLevel.Warning), line => line.Contains("LevelProgressBar", StringComparison.Ordinal));
        Assert.Equal(0f, rig.Parts.Progress.Fill.FillAmount);
    }

    [Fact]
    public void Restart_reloads_the_scene_and_asks_for_the_restart_interstitial_in_the_same_frame()
    {
        using var rig = new HudRig();
        var ads = AdsManagerPrefab.Create(TestHost.Current.Scene).GetComponent<AdsManager>()!;
        var sound = SoundManagerPrefab.Create(TestHost.Current.Scene).GetComponent<SoundManager>()!;
        rig.Game.Step();
        // The jingle puts the sound manager in its level-end state. Volume and KillMusic are saved
        // afterwards so that the end of the test can show the restart left both alone.
        sound.PlayVictorySound();
        var musicVolume = sound.MusicSource.Volume;
        var killMusic = sound.KillMusic;
        // The old HUD is kept in a local because rig.Hud reads Parts, which the scene's build
        // callback replaces on reload.
        var oldHud = rig.Hud;
        // A reward left over from before the restart must be dropped without running; this one
        // throws if it is called.
        ads.OnRewardComplete = () => throw new InvalidOperationException("a cleared reward ran");

        rig.Game.Click(HudBuilder.RestartButtonName);
        // No frame has run since the click, so the placement is already recorded while the scene
        // load is still pending.
        Assert.Equal(Placements.LevelRestartInterstitial, AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        Assert.Null(ads.OnRewardComplete);
        Assert.True(rig.Game.Host.Scenes.IsLoadPending);

        // The pending load happens in this step, which destroys the old HUD and builds a new one,
        // while the ads manager lives on as the same instance.
        rig.Game.Step();
        Assert.Equal(HudRig.SceneName, rig.Game.ActiveScene);
        Assert.True(oldHud.IsDestroyed);
        Assert.NotSame(oldHud, TestHost.Current.Host.Find<GamePlayScript>());
        Assert.Same(ads, TestHost.Current.Host.Find<AdsManager>());

        // The HUD's restart leaves the music as a level-end screen set it; only the managers' retries restart it.
        Assert.Equal(musicVolume, sound.MusicSource.Volume);
        Assert.Equal(killMusic, sound.KillMusic);
    }

    [Theory]
    [InlineData(HudBuilder.CharmButtonName, StoredKeys.Charm, Placements.CharmCard)]
    [InlineData(HudBuilder.SpeedButtonName, StoredKeys.Speed, Placements.SpeedCard)]
    [InlineData(HudBuilder.HealthButtonName, StoredKeys.Health, Placements.HealthCard)]
    public void A_card_asks_for_a_rewarded_ad_and_its_reward_raises_that_card_only(string button, string key, string placement)
    {
        // Only the card under test starts at 2; the other two have no stored value and read as 0.
        using var rig = new HudRig(beforeStart: () => Prefs.SetInt(key, 2));
        var ads = AdsManagerPrefab.Create(TestHost.Current.Scene).GetComponent<AdsManager>()!;
        rig.Game.Step();

        rig.Game.Click(button);
        Assert.Equal(placement, AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        // The press only asks for the ad, so the stored level stays at 2 until the reward arrives.
        Assert.Equal(2, Prefs.GetInt(key));

        // Plays the part of a finished ad: the stored level goes from 2 to 3 and the label to LVL
        // 4.
        ads.InvokeReward();
        Assert.Equal(3, Prefs.GetInt(key));
        var labels = new Dictionary<string, string>
        {
            [StoredKeys.Charm] = rig.Hud.CharmText.Value,
            [StoredKeys.Speed] = rig.Hud.SpeedText.Value,
            [StoredKeys.Health] = rig.Hud.HealthText.Value,
        };
        // All three cards are checked, so a reward that raised the wrong card, or more than one,
        // is caught.
        foreach (var (card, label) in labels)
        {
            Assert.Equal(card == key ? "LVL 4" : "LVL 1", label);
            Assert.Equal(card == key ? 3 : 0, Prefs.GetInt(card));
        }
    }

    [Fact]
    public void Without_an_ads_manager_a_card_press_changes_nothing()
    {
        using var rig = new HudRig();
        rig.Game.Click(HudBuilder.CharmButtonName);
        rig.Game.Step();
        Assert.Equal(0, Prefs.GetInt(StoredKeys.Charm));
        Assert.Equal("LVL 1", rig.Hud.CharmText.Value);
        // A missing ads manager is an accepted state, so the press must not log an error either.
        Assert.Empty(rig.Game.Lines(LogLevel.Error));
    }

    [Fact]
    public void DeactivateCharms_hides_the_three_cards()
    {
        using var rig = new HudRig();
        rig.Hud.DeactivateCharms();
        Assert.False(rig.Hud.CharmButton.ActiveSelf);
        Assert.False(rig.Hud.SpeedButton.ActiveSelf);
        Assert.False(rig.Hud.HealthButton.ActiveSelf);
    }

    [Fact]
    public void UI_touches_are_ignored_for_the_first_half_second_of_a_scene()
    {
        using var rig = new HudRig();
        Assert.False(rig.Parts.EventSystem.ActiveSelf);
        // The first tap starts at 0.2 s and takes two frames of 1/60 s, ending near 0.23 s while
        // touches are still ignored. The later 0.3 s brings the scene to about 0.53 s, just past
        // the half second.
        rig.Game.Run(0.2f);
        rig.Tap(HudBuilder.SettingsButtonName);
        Assert.False(rig.Parts.SettingsPanel.ActiveSelf);

        rig.Game.Run(0.3f);
        Assert.True(rig.Parts.EventSystem.ActiveSelf);
        rig.Tap(HudBuilder.SettingsButtonName);
        Assert.True(rig.Parts.SettingsPanel.ActiveSelf);

        rig.Tap(HudBuilder.CloseSettingsButtonName);
        Assert.False(rig.Parts.SettingsPanel.ActiveSelf);
    }

    /// <summary>
    /// Zeros are left unwritten, so rows with a 0 also check how the HUD reads a key that was never
    /// stored.
    /// </summary>
    private static void SetIfNotZero(string key, int value)
    {
        if (value != 0)
        {
            Prefs.SetInt(key, value);
        }
    }
}
