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
            AdsManagerPrefab.Create();
            first.Start(SceneNames.Mom);
            first.Run(0.5f);
            AdsManager.Instance!.ShowInterstitial(Placements.LevelRestartInterstitial);
            Assert.NotNull(GameManager.Instance);
            Assert.NotNull(GamePlayScript.Instance);
            Assert.NotNull(SoundManager.Instance);
            Assert.NotNull(ParticleManagerScript.Instance);
            Assert.Equal(Placements.LevelRestartInterstitial, AnalyticsManager.PlacementName);
        }

        using var second = new TestGame();
        Assert.Null(GameManager.Instance);
        Assert.Null(GamePlayScript.Instance);
        Assert.Null(SoundManager.Instance);
        Assert.Null(ParticleManagerScript.Instance);
        Assert.Null(AdsManager.Instance);
        Assert.Null(ShopHandler.Instance);
        Assert.Equal("none", AnalyticsManager.PlacementName);

        // The second game's own stage registers afresh rather than finding a stale manager in charge.
        second.Start(SceneNames.Mom);
        second.Run(0.5f);
        Assert.NotNull(GameManager.Instance);
        Assert.DoesNotContain("Multiple Insance Found", second.Lines(LogLevel.Info));
    }
}
