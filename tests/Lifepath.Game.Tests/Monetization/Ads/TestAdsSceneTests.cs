using Lifepath.Game.Monetization.Ads;
using Lifepath.Sdk.Ads;

namespace Lifepath.Game.Tests.Monetization.Ads;

/// <summary>The "TestAds" scene opened on its own, every button pressed as a tester would.</summary>
public sealed class TestAdsSceneTests
{
    [Fact]
    public void Every_button_of_the_test_scene_does_its_operation()
    {
        using var rig = new AdsRig();
        rig.Game.Start(SceneNames.TestAds);
        Assert.Same(rig.Ads, AdsManager.Instance);
        rig.Game.Run(12f);
        Assert.True(rig.Ads.Initialized);
        Assert.True(rig.Ads.BannerStatus);
        var tools = rig.Game.Get<TestAds>("TestAds");

        rig.Game.Click("BannerHide");
        Assert.False(rig.Ads.BannerStatus);
        rig.Game.Click("BannerShow");
        Assert.True(rig.Ads.BannerStatus);
        rig.Game.Click("BannerDestroy");
        rig.Game.Step();
        Assert.Null(rig.Mediation.BannerView(rig.Ads.Applovin.BannerID));

        rig.Game.Click("MrecShow");
        rig.Game.Run(1f);
        Assert.True(rig.Network.Views[^1].View.Drawn);
        rig.Game.Click("MrecHide");
        rig.Game.Step();
        Assert.False(rig.Network.Views[^1].View.Drawn);
        rig.Game.Click("MrecDestroy");
        Assert.Null(rig.Ads.Admob.mrecView);

        rig.Game.Click("ShowRewarded");
        rig.WatchToTheEnd();
        Assert.Equal("Reward Count : 1", tools.RewardCounter.Value);

        rig.Game.Run(11f);
        rig.Game.Click("ShowInterstitial");
        Assert.Equal(AdKind.Interstitial, rig.Showing?.Kind);
        rig.WatchToTheEnd();

        rig.Game.Click("ShowPrivacyPolicy");
        Assert.Equal(["https://lifepath.example/privacy"], rig.Game.Platform.OpenedUrls);

        rig.Game.Click("ReloadScene");
        rig.Game.Step(2);
        Assert.True(tools.IsDestroyed);
        Assert.Equal(SceneNames.TestAds, rig.Game.ActiveScene);
        Assert.Equal("Reward Count : 0", rig.Game.Get<TestAds>("TestAds").RewardCounter.Value);
        Assert.Same(rig.Ads, AdsManager.Instance);
        Assert.DoesNotContain(rig.Game.Lines(LogLevel.Error), line => line.Contains("already Initialized", StringComparison.Ordinal));
    }
}
