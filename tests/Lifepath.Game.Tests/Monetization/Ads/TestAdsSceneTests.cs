/*
 * Opens the test scene without the rest of the game and works it through clicks and raw pointer
 * input. Each test builds a rig, calls Open to get past the policy panel, and then runs 12 seconds
 * so that the networks can start and the banner can load. Results are read from the ad views, from
 * the ad on show and from the network's journal, where Clicks counts the taps that an ad received.
 */
using Lifepath.Game.Loading;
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
        Open(rig);
        Assert.Same(rig.Ads, TestHost.Current.Host.Find<AdsManager>()!);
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
        // The last entry in Views is the newest view, here the MREC that the click has just asked
        // for.
        Assert.True(rig.Network.Views[^1].View.Drawn);
        rig.Game.Click("MrecHide");
        rig.Game.Step();
        Assert.False(rig.Network.Views[^1].View.Drawn);
        rig.Game.Click("MrecDestroy");
        Assert.Null(rig.Ads.Admob.MrecView);

        rig.Game.Click("ShowRewarded");
        rig.WatchToTheEnd();
        Assert.Equal("Reward Count : 1", tools.RewardCounter.Value);

        // Eleven seconds outlast the default NextInterstitialDelay of 10, so the delay after the
        // rewarded ad cannot hold back the interstitial.
        rig.Game.Run(11f);
        rig.Game.Click("ShowInterstitial");
        Assert.Equal(AdKind.Interstitial, rig.Showing?.Kind);
        rig.WatchToTheEnd();

        rig.Game.Click("ShowPrivacyPolicy");
        Assert.Equal(["https://lifepath.example/privacy"], rig.Game.Platform.OpenedUrls);

        rig.Game.Click("ReloadScene");
        rig.Game.Step(2);
        // The variable still refers to the component of the old scene. The reloaded scene has a
        // new one, which is why it is looked up again below and its counter is back at 0, while
        // the ads manager must survive as the same instance and not initialise twice.
        Assert.True(tools.IsDestroyed);
        Assert.Equal(SceneNames.TestAds, rig.Game.ActiveScene);
        Assert.Equal("Reward Count : 0", rig.Game.Get<TestAds>("TestAds").RewardCounter.Value);
        Assert.Same(rig.Ads, TestHost.Current.Host.Find<AdsManager>());
        Assert.DoesNotContain(rig.Game.Lines(LogLevel.Error), line => line.Contains("already Initialized", StringComparison.Ordinal));
    }

    [Fact]
    public void No_button_lies_under_the_bottom_mrec_or_the_banner()
    {
        using var rig = new AdsRig();
        Open(rig);
        rig.Game.Run(12f);
        rig.Game.Click("MrecShow");
        rig.Game.Run(1f);
        var mrec = rig.Network.Views[^1].View;
        var banner = rig.Mediation.BannerView(rig.Ads.Applovin.BannerID)!;
        Assert.True(mrec.Drawn);
        Assert.True(banner.Drawn);

        // The names come from the scene itself, so a button added to that list is checked here as
        // well.
        foreach (var name in TestAdsScene.ButtonNames)
        {
            var button = rig.Game.Find(name).GetComponent<UIRect>()!.Rect;
            Assert.False(Overlap(button, mrec.Rect), name + " lies under the MREC");
            Assert.False(Overlap(button, banner.Rect), name + " lies under the banner");
        }
    }

    [Fact]
    public void A_tap_on_an_ad_view_is_the_ads_and_never_presses_the_button_under_it()
    {
        // Moving the MREC to the centre puts it over the ShowRewarded button. The test depends on
        // that layout: if the button moved away, the tap would miss the ad and the click count
        // would show it.
        using var rig = new AdsRig(settings: s => s with { MrecPos = Lifepath.Sdk.Network.AdPosition.Center });
        Open(rig);
        rig.Game.Run(12f);
        var rewarded = rig.Game.Find("ShowRewarded").GetComponent<UIRect>()!.Rect;
        var centre = new Vector2(rewarded.X + (rewarded.Width / 2f), rewarded.Y + (rewarded.Height / 2f));

        rig.Game.Click("MrecShow");
        rig.Game.Run(1f);
        Assert.True(rig.Network.Views[^1].View.Drawn);
        Tap(rig, centre);
        Assert.Null(rig.Showing);
        Assert.Equal(1, Clicks(rig, "Mrec"));

        // The same tap with the MREC away reaches the button.
        rig.Game.Click("MrecHide");
        rig.Game.Step();
        Tap(rig, centre);
        Assert.Equal(AdKind.Rewarded, rig.Showing?.Kind);
        // The count covers the whole session, so a value still at 1 means that the second tap did
        // not go to the hidden MREC.
        Assert.Equal(1, Clicks(rig, "Mrec"));
    }

    // As the program opens it with --scene: the policy panel asks first, and accepting starts the layer.
    private static void Open(AdsRig rig)
    {
        // Leaves the scene with the layer initialised but the ads not necessarily loaded, so
        // callers still have to let time pass before they look for a view.
        DirectSceneStart.Start(rig.Game.Host, SceneNames.TestAds);
        rig.Game.RunUntil(() => TestHost.Current.Host.FindObject(PolicyPanelPrefab.AcceptButtonName) is not null, 2f, "the policy panel");
        Assert.False(rig.Ads.Initialized);
        rig.Game.Click(PolicyPanelPrefab.AcceptButtonName);
        Assert.True(rig.Ads.Initialized);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: one from 0
    /// to 10 and another starting at 10 are apart.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// Press and release are each followed by three frames, so that the input code gets to see both
    /// states. Without frames in between, the press could be overwritten before it was read.
    /// </summary>
    private static void Tap(AdsRig rig, Vector2 at)
    {
        rig.Game.Host.Input.SetPointer(true, at);
        rig.Game.Step(3);
        rig.Game.Host.Input.SetPointer(false, at);
        rig.Game.Step(3);
    }

    /// <summary>
    /// Counts the clicks of one ad format since the rig was built. The journal is flushed first so
    /// that a click from the latest frames is not missed, and both the event and the format must
    /// match on the same line.
    /// </summary>
    private static int Clicks(AdsRig rig, string format)
    {
        Assert.True(rig.Network.Server.Journal.Flush(TimeSpan.FromSeconds(10)));
        return rig.Network.Server.Journal.Lines.Count(line => line.Contains("\"event\":\"clicked\"", StringComparison.Ordinal) && line.Contains("\"format\":\"" + format + "\"", StringComparison.Ordinal));
    }
}
