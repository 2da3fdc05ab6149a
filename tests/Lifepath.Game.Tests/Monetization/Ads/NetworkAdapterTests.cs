/*
 * Starts the ads layer under different stored choices, settings and fill rates, then inspects the
 * recorded network requests and the load counts on both servers. Counts are taken before and after
 * a stretch of game time, so an unexpected retry shows up as an extra load. The last two tests
 * cover the mediation side, whose timing differs: it retries once after a failure and delays its
 * first rewarded load.
 */
using Lifepath.Sdk.Ads;

namespace Lifepath.Game.Tests.Monetization.Ads;

/// <summary>What the second network's adapter puts in its requests, and its retry rules.</summary>
public sealed class NetworkAdapterTests
{
    /// <summary>
    /// The flag is the reverse of the stored choice: personalised 1 gives npa "0", and 0 gives npa
    /// "1".
    /// </summary>
    [Theory]
    [InlineData(1, "0")]
    [InlineData(0, "1")]
    public void Every_request_carries_npa_from_the_stored_personalisation_choice(int personalized, string npa)
    {
        using var rig = new AdsRig(beforeManager: () => Prefs.SetInt(StoredKeys.UmpIsPersonalized, personalized));
        rig.Ads.ShowBanner();
        rig.Ads.ShowMREC();
        rig.Started();
        // MREC is requested both before and after start-up, so requests queued early and those
        // made later are both checked.
        rig.Ads.ShowMREC();
        rig.Game.Run(1f);

        Assert.True(rig.Network.Requests.Count >= 2);
        Assert.All(rig.Network.Requests, request => Assert.Equal(npa, request.Extras["npa"]));
        Assert.All(rig.Network.Views, view => Assert.Equal(npa, view.LastRequest!.Extras["npa"]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Test_mode_uses_the_public_sample_units_whatever_is_configured(bool testAds)
    {
        using var rig = new AdsRig(settings: s => s with { TestAds = testAds }).Started();
        var admob = rig.Ads.Admob;
        if (testAds)
        {
            Assert.Equal("ca-app-pub-3940256099942544/6300978111", admob.BannerAdUnit);
            Assert.Equal("ca-app-pub-3940256099942544/6300978111", admob.MrecAdUnit);
            Assert.Equal("ca-app-pub-3940256099942544/1033173712", admob.InterAdUnitId);
            Assert.Equal("ca-app-pub-3940256099942544/5224354917", admob.RewardAdUnitId);
            Assert.Equal(1, rig.Mediation.TestDeviceCount);
        }
        else
        {
            // With test mode off, each slot must hold its own configured unit, compared in the
            // order banner, MREC, interstitial, rewarded.
            Assert.Equal(["unit-net-banner-01", "unit-net-mrec-01", "unit-net-inter-01", "unit-net-reward-01"], [admob.BannerAdUnit, admob.MrecAdUnit, admob.InterAdUnitId, admob.RewardAdUnitId]);
            Assert.Equal(0, rig.Mediation.TestDeviceCount);
        }
    }

    [Fact]
    public void A_failed_network_load_is_not_retried_until_the_manager_asks_again()
    {
        using var rig = new AdsRig(
            mediation: ads => ads with { Interstitial = AdsRig.NoFill },
            network: ads => ads with { Interstitial = AdsRig.NoFill }).Started();
        // Taken after start-up, so loads made there are not mistaken for retries in the next ten
        // seconds.
        var loads = AdsRig.Loads(rig.Network.Server, AdKind.Interstitial);
        rig.Game.Run(10f);
        Assert.Equal(loads, AdsRig.Loads(rig.Network.Server, AdKind.Interstitial));

        // Nothing is ready, so this request cannot show an ad, but it makes the manager ask the
        // network for exactly one new load.
        rig.Ads.ShowInterstitial(Placements.LevelCompleteInterstitial);
        Assert.Equal(loads + 1, AdsRig.Loads(rig.Network.Server, AdKind.Interstitial));
    }

    [Fact]
    public void Two_mediation_load_failures_in_a_row_bring_exactly_one_retry()
    {
        using var rig = new AdsRig(mediation: ads => ads with { Interstitial = AdsRig.NoFill }).Started();

        // The first load failed and its retry 2 s later failed too; nothing more follows.
        Assert.Equal(2, AdsRig.Loads(rig.Mediation.Server, AdKind.Interstitial));
        rig.Game.Run(10f);
        Assert.Equal(2, AdsRig.Loads(rig.Mediation.Server, AdKind.Interstitial));
    }

    [Fact]
    public void The_first_mediation_rewarded_load_waits_five_seconds_after_the_sdk_is_ready()
    {
        using var rig = new AdsRig();
        rig.Ads.InitializeAdNetworks();
        // The SDK is ready by 1.6 s. At 6.3 s the five second wait is not yet over and nothing was
        // loaded; at 6.7 s it has passed and one load was made.
        rig.Game.Run(1f + 0.5f + 0.1f);
        Assert.True(rig.Mediation.IsInitialized);
        rig.Game.Run(4.7f);
        Assert.Equal(0, AdsRig.Loads(rig.Mediation.Server, AdKind.Rewarded));
        rig.Game.Run(0.4f);
        Assert.Equal(1, AdsRig.Loads(rig.Mediation.Server, AdKind.Rewarded));
    }
}
