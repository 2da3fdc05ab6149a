using Lifepath.Game.Audio;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Stages.Baby;

namespace Lifepath.Game.Tests.Stages.Baby;

/// <summary>
/// One rule wins or loses a makeover level: the bar at the finish, a quarter or more winning. A
/// won level asks for its complete interstitial and opens the complete screen whatever the look
/// on the catwalk; a lost one is reported with the defeat jingle and the failure event like every
/// other lost level, and asks for no complete interstitial.
/// </summary>
public sealed class MakeoverOutcomeTests
{
    public static TheoryData<string, (float Z, float X)[], float, bool> Finishes() => new()
    {
        { "every bad piece", MakeoverRun.BadPlan, 0f, false },
        { "a quarter", [(16f, -1.45f), (36f, -1.45f), (56f, 1.45f), (76f, 0f)], 0.25f, true },
        { "half", [(16f, -1.45f), (36f, -1.45f), (56f, -1.45f), (76f, -1.45f)], 0.5f, true },
        { "every good piece", MakeoverRun.GoodPlan, 1f, true },
    };

    [Theory]
    [MemberData(nameof(Finishes))]
    public void The_bar_at_the_finish_alone_decides_and_a_lost_level_is_reported(string run, (float Z, float X)[] plan, float bar, bool wins)
    {
        using var level = new MakeoverRun(level: 2);
        _ = new GameObject("AdsManager", TestHost.Current.Host).AddComponent<AdsManager>();

        level.SteerTo(MakeoverScene.FinishZ + 1f, plan);
        Assert.Equal(bar, level.Manager.Happiness, 4);
        var sound = TestHost.Current.Host.Find<SoundManager>()!;
        Assert.Equal(wins ? 0 : 1, sound.SfxSource.CountOneShots(sound.DefeatSound!));
        level.Game.Run(40f);

        Assert.True(wins == level.Manager.CompleteScreen!.ActiveSelf, $"{run}: complete screen shown {level.Manager.CompleteScreen.ActiveSelf}");
        Assert.Equal(!wins, level.Manager.FailedScreen!.ActiveSelf);
        Assert.Equal(wins ? 3 : 2, Prefs.GetInt(StoredKeys.LevelNumber));
        Assert.Equal(wins, level.Metrics.Sent("Complete_Level_2"));
        Assert.Equal(!wins, level.Metrics.Sent("Failed_Level_2"));
        Assert.Equal(wins, AnalyticsManager.Of(TestHost.Current.Host).PlacementName == Placements.MakeoverLevelCompleteInterstitial);
    }
}
