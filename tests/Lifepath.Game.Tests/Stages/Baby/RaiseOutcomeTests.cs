using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;

namespace Lifepath.Game.Tests.Stages.Baby;

/// <summary>
/// "Baby Raise" may still fail after its finish, when the babies reach a mom whose bar is under a
/// fifth: its complete interstitial waits until the level is won.
/// </summary>
public sealed class RaiseOutcomeTests
{
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.6f, true)]
    public void The_complete_interstitial_is_asked_only_once_the_babies_reach_a_mom_who_keeps_them(float bar, bool wins)
    {
        using var finish = new FinishRig(raise: true, bar: bar);
        new GameObject("AdsManager", TestHost.Current.Host).AddComponent<AdsManager>();
        finish.Rig.Game.Step();

        finish.Cross();
        finish.Rig.Game.Run(20f);

        Assert.Equal(!wins, finish.Rig.Manager.FailedScreen!.ActiveSelf);
        Assert.Equal(wins, AnalyticsManager.Of(TestHost.Current.Host).PlacementName == Placements.BabyRaiseLevelCompleteInterstitial);
    }
}
