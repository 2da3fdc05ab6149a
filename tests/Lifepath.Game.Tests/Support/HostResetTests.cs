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
            Assert.NotNull(GameManager.instance);
            Assert.NotNull(GamePlayScript.instance);
            Assert.NotNull(SoundManager.instance);
            Assert.NotNull(ParticleManagerScript.instance);
            Assert.Equal(Placements.LevelRestartInterstitial, AnalyticsManager.PlacementName);
        }

        using var second = new TestGame();
        Assert.Null(GameManager.instance);
        Assert.Null(GamePlayScript.instance);
        Assert.Null(SoundManager.instance);
        Assert.Null(ParticleManagerScript.instance);
        Assert.Null(AdsManager.Instance);
        Assert.Null(shopHandeler.Instance);
        Assert.Equal("none", AnalyticsManager.PlacementName);

        // The second game's own stage registers afresh rather than finding a stale manager in charge.
        second.Start(SceneNames.Mom);
        second.Run(0.5f);
        Assert.NotNull(GameManager.instance);
        Assert.DoesNotContain("Multiple Insance Found", second.Lines(LogLevel.Info));
    }
}
