/*
 * Drives LevelFlow directly on a test host to check what completing, beginning, failing and
 * retrying a level do to stored values, metrics and ads. Each test opens a TestGame first, seeds
 * Prefs, calls the flow and then reads back the same Prefs keys, the recorded metrics or the ads
 * objects.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Stages.Teenager;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Shared;

/// <summary>The level flow's options that a stage can set and the contract rows of today's stages do not use.</summary>
public sealed class LevelFlowTests
{
    /// <summary>
    /// Only the bonus reaches the wallet here: 275 with a bonus of 75 takes 100 to 175, while 90 or
    /// -75 without a bonus leaves 100. The reward itself is just stored under Cash, negative values
    /// included.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 100)]
    [InlineData(275, 75, 175)]
    [InlineData(-75, 0, 100)]
    public void Complete_stores_the_reward_raises_the_level_and_adds_the_stages_bonus_to_the_wallet(int reward, int bonus, int wallet)
    {
        using var game = new TestGame();
        var metrics = RecordedMetrics.Install();
        Prefs.SetInt(StoredKeys.LevelNumber, 6);
        Prefs.SetInt(StoredKeys.PlayerMoney, 100);

        LevelFlow.Of(TestHost.Current.Host).Complete(reward, bonus);

        Assert.Equal(reward, Prefs.GetInt(StoredKeys.Cash));
        Assert.Equal(7, Prefs.GetInt(StoredKeys.LevelNumber));
        Assert.Equal(wallet, Prefs.GetInt(StoredKeys.PlayerMoney));
        // The metric carries the level that was finished, 6, although the stored number is already
        // 7.
        Assert.True(metrics.Sent("Complete_Level_6"));
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void Begin_reports_the_level_given_and_asks_for_the_banner_only_when_the_stage_does_and_none_was_asked_yet(bool requestBanner, int storedBanner, bool asked)
    {
        using var game = new TestGame();
        var metrics = RecordedMetrics.Install();
        var ads = new GameObject("AdsManager", TestHost.Current.Host).AddComponent<AdsManager>();
        Prefs.SetInt(StoredKeys.Banner, storedBanner);

        LevelFlow.Of(TestHost.Current.Host).Begin(levelNumber: 2, requestBanner);

        Assert.True(metrics.Sent("Start_Level_2"));
        Assert.Equal(asked, ads.BannerStatus);
        // A stored 1 has to survive even when this call asks for nothing.
        Assert.Equal(asked || storedBanner == 1 ? 1 : 0, Prefs.GetInt(StoredKeys.Banner));
    }

    [Fact]
    public void Retry_asks_for_the_stages_own_interstitial_and_every_step_is_skipped_quietly_without_services()
    {
        using var game = new TestGame();
        game.AddStubScenes("Level");
        game.Start("Level");

        // No ads manager and no sound manager: nothing to call, nothing thrown, the reload still happens.
        LevelFlow.Of(TestHost.Current.Host).Retry(TeenagerScene.Name);
        LevelFlow.Of(TestHost.Current.Host).Fail(null);
        LevelFlow.Of(TestHost.Current.Host).ShowCompleteScreen(null);
        game.Step(2);
        // The active scene is still "Level" although the teenager stage's name was passed, so that
        // name does not choose the scene to reload.
        Assert.Equal("Level", game.ActiveScene);
        Assert.Empty(game.Lines(LogLevel.Error));

        // With an ads manager present, the same call now has to record the placement that belongs
        // to the stage name.
        new GameObject("AdsManager", TestHost.Current.Host).AddComponent<AdsManager>();
        LevelFlow.Of(TestHost.Current.Host).Retry(TeenagerScene.Name);
        Assert.Equal(Placements.TeenagerLevelRestartInterstitial, AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
    }
}
