/*
 * Runs two games one after the other in the same process and checks that nothing registered with
 * the first host is found in the second. The first game must be disposed before the second is
 * created, because lookups go through TestHost.Current.
 */
using Lifepath.Game.Audio;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Runner;
using Lifepath.Game.Shop;
using Lifepath.Game.Stages.Mom;

namespace Lifepath.Game.Tests.Support;

public sealed class HostResetTests
{
    [Fact]
    public void A_second_game_after_the_first_starts_with_no_singleton_and_no_placement_of_the_first()
    {
        using (var first = new TestGame())
        {
            // The stage does not have to supply the ads manager; it is created here so that an
            // interstitial can be requested below.
            AdsManagerPrefab.Create(TestHost.Current.Scene);
            first.Start(MomScene.Name);
            first.Run(0.5f);
            // Asking for the interstitial records its placement name, giving the second game
            // something it must not inherit.
            TestHost.Current.Host.Find<AdsManager>()!.ShowInterstitial(Placements.LevelRestartInterstitial);
            // These checks give the later nulls their meaning: the managers did exist.
            Assert.NotNull(TestHost.Current.Host.Find<GameManager>());
            Assert.NotNull(TestHost.Current.Host.Find<GamePlayScript>());
            Assert.NotNull(TestHost.Current.Host.Find<SoundManager>());
            Assert.NotNull(TestHost.Current.Host.Find<ParticleManagerScript>());
            Assert.Equal(Placements.LevelRestartInterstitial, AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        }

        using var second = new TestGame();
        // Checked before any scene starts, while a manager found could only be a leftover.
        Assert.Null(TestHost.Current.Host.Find<GameManager>());
        Assert.Null(TestHost.Current.Host.Find<GamePlayScript>());
        Assert.Null(TestHost.Current.Host.Find<SoundManager>());
        Assert.Null(TestHost.Current.Host.Find<ParticleManagerScript>());
        Assert.Null(TestHost.Current.Host.Find<AdsManager>());
        Assert.Null(TestHost.Current.Host.Find<ShopHandler>());
        Assert.Equal("none", AnalyticsManager.Of(TestHost.Current.Host).PlacementName);

        // The second game's own stage registers afresh rather than finding a stale manager in charge.
        second.Start(MomScene.Name);
        second.Run(0.5f);
        Assert.NotNull(TestHost.Current.Host.Find<GameManager>());
        Assert.DoesNotContain("Multiple Insance Found", second.Lines(LogLevel.Info));
    }
}
