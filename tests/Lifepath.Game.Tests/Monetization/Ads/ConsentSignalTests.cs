/*
 * Drives the ads start-up against a local consent SDK with a chosen region and error rate, then
 * compares what mediation, the ad network, attribution and analytics received. Rig sets the
 * consent conditions, and the tests start the layer and answer the form when one appears.
 * Mediation and network state is read directly from the rig. Attribution and analytics are read
 * from their journals through Sharing and ConsentMaps, where the number of sharing lines tells how
 * often the signal was sent.
 */
using Lifepath.Game.Monetization;
using Lifepath.Sdk.Analytics;
using Lifepath.Sdk.Attribution;
using Lifepath.Sdk.Consent;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Monetization.Ads;

/// <summary>What every SDK is told about consent after the consent step failed, ran out of time or was answered late.</summary>
public sealed class ConsentSignalTests
{
    [Fact]
    public void After_an_update_error_every_sdk_holds_no_consent_and_no_region()
    {
        // An error rate of 1 makes the update fail, so the region EEA set here must not leak into
        // any signal below.
        using var rig = Rig(region: "EEA", updateErrorRate: 1);
        rig.Ads.ShowBanner();
        rig.Ads.ShowMREC();
        rig.Started();

        Assert.False(rig.Mediation.HasUserConsent);
        // Assert.All passes on an empty list, so this makes sure there are requests to check.
        Assert.NotEmpty(rig.Network.Requests);
        Assert.All(rig.Network.Requests, request => Assert.Equal("1", request.Extras["npa"]));
        Assert.All(rig.Network.Views, view => Assert.Equal("1", view.LastRequest!.Extras["npa"]));
        // Exactly one sharing line: the failed update is reported once, with both consent flags at
        // 0 and the region key left out rather than guessed.
        var sharing = Assert.Single(Sharing());
        Assert.Contains("\"google_dma.ad_personalization\":\"0\",\"google_dma.ad_user_data\":\"0\"", sharing, StringComparison.Ordinal);
        Assert.DoesNotContain("google_dma.eea", sharing, StringComparison.Ordinal);
        Assert.Contains(ConsentMaps(), line => line.Contains("\"ad_storage\":\"denied\",\"analytics_storage\":\"denied\",\"ad_user_data\":\"denied\",\"ad_personalization\":\"denied\"", StringComparison.Ordinal));
        Assert.Contains(rig.Game.Lines(LogLevel.Error), line => line.Contains("Consent UpdateError : ", StringComparison.Ordinal));
        Assert.False(ConsentValues.Of(TestHost.Current.Host).CanInitializeAds);
    }

    [Fact]
    public void A_form_answered_after_the_time_out_reaches_every_sdk_when_it_arrives_and_the_time_out_is_only_a_warning()
    {
        using var rig = Rig(region: "EEA");
        rig.Ads.InitializeAdNetworks();
        rig.Game.RunUntil(() => TestHost.Current.Host.FindObject(ConsentFormView.ConsentButtonName) is not null, 3f, "the consent form");
        // Thirteen seconds with the form left open outlast the 10 second consent limit, so
        // start-up continues on its own.
        rig.Game.Run(13f);

        // Start-up went on without an answer: no consent, no region claimed, a warning and no error.
        Assert.True(rig.Ads.Applovin.IsInitialized);
        Assert.False(rig.Mediation.HasUserConsent);
        Assert.DoesNotContain("google_dma.eea", Assert.Single(Sharing()), StringComparison.Ordinal);
        Assert.Contains(rig.Game.Lines(LogLevel.Warning), line => line.Contains("Consent Timeout : Failed to get consent info within 10 seconds.", StringComparison.Ordinal));
        Assert.DoesNotContain(rig.Game.Lines(LogLevel.Error), line => line.Contains("Consent", StringComparison.Ordinal));

        rig.Game.Click(ConsentFormView.ConsentButtonName);
        rig.Game.Run(0.5f);

        Assert.True(rig.Mediation.HasUserConsent);
        // The first line is the one sent at the time-out, the second comes from the late answer
        // and is the first to name the region.
        Assert.Equal(2, Sharing().Count);
        Assert.Contains("\"google_dma.eea\":\"1\",\"google_dma.ad_personalization\":\"1\",\"google_dma.ad_user_data\":\"1\"", Sharing()[1], StringComparison.Ordinal);
        Assert.Contains(ConsentMaps(), line => line.Contains("\"ad_storage\":\"granted\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// With the region stored, the first signal already says eea 0 and the update changes nothing,
    /// so one line is sent. Without it, the first signal lacks the region and the update adds it,
    /// giving two.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void On_a_later_launch_the_background_update_tells_the_sdks_again_only_what_it_changed(bool regionStored, int sharings)
    {
        using var rig = Rig(region: "NotEEA", beforeManager: () =>
        {
            // Values from an earlier launch have to be in place before the manager exists, because
            // start-up then goes ahead on them while the update runs in the background.
            ConsentValues.Of(TestHost.Current.Host).CanInitializeAds = true;
            if (regionStored)
            {
                ConsentValues.Of(TestHost.Current.Host).IsEurArea = false;
            }
        });
        rig.Ads.InitializeAdNetworks();
        rig.Game.Run(3f);

        var sharing = Sharing();
        Assert.Equal(sharings, sharing.Count);
        Assert.Contains("\"google_dma.eea\":\"0\"", sharing[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_consent_form_disarms_the_app_open_ad_so_none_covers_it()
    {
        using var rig = Rig(region: "EEA", beforeManager: () => Prefs.SetInt(StoredKeys.FirstLaunch, 1));
        // Arming it first, and checking that it took, shows that the form itself clears the flag.
        rig.Ads.SetAppOpenAutoShow(true);
        Assert.True(rig.Ads.Applovin.ShowAppOpenOnLoad);

        rig.Ads.InitializeAdNetworks();
        rig.Game.RunUntil(() => TestHost.Current.Host.FindObject(ConsentFormView.ConsentButtonName) is not null, 3f, "the consent form");
        Assert.False(rig.Ads.Applovin.ShowAppOpenOnLoad);
    }

    /// <summary>
    /// Only the consent region and error rate are replaced in the settings. An error rate of 0 is
    /// the default, so tests that leave it out get an update that answers.
    /// </summary>
    private static AdsRig Rig(string region, double updateErrorRate = 0, Action? beforeManager = null) =>
        new(
            settings: s => s with { Sdk = s.Sdk with { Consent = s.Sdk.Consent with { Region = region, UpdateErrorRate = updateErrorRate } } },
            beforeManager: beforeManager);

    /// <summary>
    /// The journal is flushed before its lines are read, and the flush must succeed within ten
    /// seconds; otherwise a missing line could just be one not yet written. Lines keep their
    /// journal order, which the index and last-item checks rely on.
    /// </summary>
    private static List<string> Sharing()
    {
        var attribution = Assert.IsType<LocalAttributionSdk>(SdkServices.Of(TestHost.Current.Host).Attribution);
        Assert.True(attribution.Journal.Flush(TimeSpan.FromSeconds(10)));
        return attribution.Journal.Lines.Where(line => line.Contains("third_party_sharing", StringComparison.Ordinal)).ToList();
    }

    private static List<string> ConsentMaps()
    {
        var analytics = Assert.IsType<LocalAnalyticsSdk>(SdkServices.Of(TestHost.Current.Host).Analytics);
        Assert.True(analytics.Journal.Flush(TimeSpan.FromSeconds(10)));
        return analytics.Journal.Lines.Where(line => line.Contains("ad_storage", StringComparison.Ordinal)).ToList();
    }
}
