/*
 * Checks the mediation adapter by raising its events directly, or by setting fill rates and stored
 * choices before start-up. The retry test relies on a flag that one failure uses up and a
 * successful readiness check restores. The other tests call the ads layer and then look at the
 * banner view, the load counts on each server, and the settings each SDK received.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Sdk.Ads;
using Lifepath.Sdk.Consent;
using Lifepath.Sdk.Mediation;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Monetization.Ads;

/// <summary>The mediation adapter's retry flags, its banner before the SDK is ready, the audience flags every SDK gets, and the rewarded button.</summary>
public sealed class MediationAdapterTests
{
    public enum FullScreen
    {
        Interstitial,
        Rewarded,
    }

    /// <summary>
    /// The retry is given by method name because IsInvoking looks up a scheduled call by its name.
    /// </summary>
    [Theory]
    [InlineData(FullScreen.Interstitial, nameof(AdNetworkAppLovin.RequestInterstitial))]
    [InlineData(FullScreen.Rewarded, nameof(AdNetworkAppLovin.RequestRewardedAd))]
    public void A_failed_load_retries_once_and_the_retry_is_armed_again_when_an_ad_is_found_ready(FullScreen format, string retry)
    {
        using var rig = new AdsRig().Started();
        var adapter = rig.Ads.Applovin;
        var events = format == FullScreen.Interstitial ? rig.Mediation.Interstitial : rig.Mediation.Rewarded;
        var unit = format == FullScreen.Interstitial ? adapter.InterstitialID : adapter.RewardedID;
        Assert.False(adapter.IsInvoking(retry));

        // Raises the failure without going through the ad server, then steps one frame so the
        // adapter has handled it before the test looks.
        void Fail()
        {
            events.RaiseLoadFailed(unit, new MediationError(204, "No fill"));
            rig.Game.Step();
        }

        Fail();
        Assert.True(adapter.IsInvoking(retry));
        // Long enough for the scheduled retry, due after 2 seconds, to fire and leave the
        // schedule.
        rig.Game.Run(2.5f);
        Assert.False(adapter.IsInvoking(retry));

        // A second failure before any ad was found ready brings no retry.
        Fail();
        Assert.False(adapter.IsInvoking(retry));

        // Finding an ad ready is what arms the retry again, so this call is a needed step as well
        // as a check.
        Assert.True(format == FullScreen.Interstitial ? adapter.HasInterstitial(false) : adapter.HasRewarded(false));
        Fail();
        Assert.True(adapter.IsInvoking(retry));
    }

    [Fact]
    public void A_banner_destroyed_before_the_sdk_is_ready_is_not_wanted_when_it_is()
    {
        using var rig = new AdsRig();
        rig.Ads.ShowBanner();
        rig.Ads.DestroyBanner();
        Assert.False(rig.Ads.BannerStatus);
        Assert.False(rig.Ads.Applovin.BannerCreated);

        rig.Started();
        var banner = rig.Mediation.BannerView(rig.Ads.Applovin.BannerID);
        Assert.NotNull(banner);
        // The banner is loaded and holds content, but is not drawn, since the destroy call
        // withdrew the earlier wish to show it.
        Assert.True(banner!.HasContent);
        Assert.False(banner.Drawn);
        Assert.Empty(rig.Network.Views);
    }

    [Fact]
    public void With_ads_removed_a_rewarded_request_skips_the_mediation_interstitial_that_could_not_pay_it()
    {
        using var rig = new AdsRig(mediation: ads => ads with { Rewarded = AdsRig.NoFill }, beforeManager: () => Prefs.SetInt(StoredKeys.RemoveAds, 1)).Started();
        // With ads removed, no mediation interstitial is loaded. Mediation rewarded has no fill
        // either, so the network's rewarded ad is the one left to pay.
        Assert.Equal(0, AdsRig.Loads(rig.Mediation.Server, AdKind.Interstitial));

        var granted = 0;
        rig.Ads.ShowRewarded(() => granted++, Placements.CashRewardButton);
        Assert.Same(rig.Network.Server.Showing, rig.Showing);
        Assert.Equal(AdKind.Rewarded, rig.Showing!.Kind);
        rig.WatchToTheEnd();

        Assert.Equal(1, granted);
        Assert.Equal(0, AdsRig.Loads(rig.Mediation.Server, AdKind.Interstitial));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_family_audience_is_told_to_every_sdk_and_gets_no_app_open_ads(bool family)
    {
        using var rig = new AdsRig(settings: s => s with { IsForFamily = family }).Started();
        var consent = Assert.IsType<LocalConsentSdk>(SdkServices.Of(TestHost.Current.Host).Consent);

        Assert.Equal(family, consent.LastRequest!.TagForUnderAgeOfConsent);
        Assert.Equal(family, rig.Mediation.AgeRestrictedUser);
        Assert.Equal(family, rig.Network.Configuration!.TagForUnderAgeOfConsent);
        // A family audience gets no app open load; any other audience gets exactly one during
        // start-up.
        Assert.Equal(family ? 0 : 1, AdsRig.Loads(rig.Mediation.Server, AdKind.AppOpen));
    }
}
