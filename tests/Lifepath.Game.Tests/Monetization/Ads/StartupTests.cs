/*
 * Checks the ads start-up from the first consent step to the last ad network: which SDKs start, in
 * what order, and what is reported and stored. Tests prepare preferences or services in
 * beforeManager, which must happen before the manager reads them, and then either call Started on
 * the rig or step frames themselves to time the sequence. The results are read from the log, the
 * preferences and the journals of the local SDKs. The rest covers the settings cache, the
 * first-launch flag and the banner position mapping.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Sdk.Analytics;
using Lifepath.Sdk.Attribution;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Monetization.Ads;

/// <summary>The ads start-up sequence, the low-memory rule and the start-up reports.</summary>
public sealed class StartupTests
{
    /// <summary>
    /// A long constant keeps the product in 64 bits: 2048 MiB is 2147483648 bytes, one more than an
    /// int can hold.
    /// </summary>
    private const long MiB = 1024L * 1024;

    /// <summary>
    /// The limit is inclusive: 2048 MiB counts as a small device and 2049 does not. The last row
    /// keeps 2048 but turns the remote setting on, which lifts the rule.
    /// </summary>
    [Theory]
    [InlineData(2048, false, false)]
    [InlineData(2049, false, true)]
    [InlineData(2048, true, true)]
    public void The_mediation_sdk_starts_on_small_devices_only_when_the_remote_setting_allows_it(long memoryMiB, bool onSmallDevices, bool started)
    {
        using var rig = new AdsRig(beforeManager: () => AdsManager.UseRemoteSettings(TestHost.Current.Host, new AdsRemoteSettings { ShowMediationOn2GB = onSmallDevices }));
        // Set after the rig is built but before Started, so the start-up has to read the memory
        // size when it runs.
        rig.Game.Platform.SystemMemoryBytes = memoryMiB * MiB;
        rig.Started();

        Assert.Equal(started, rig.Mediation.StartedUnits.Count > 0);
        Assert.Equal(started, rig.Ads.Applovin.IsInitialized);
        Assert.True(rig.Ads.Admob.IsInitialized);

        // Whatever the rule, a rewarded request finds an ad.
        rig.Ads.ShowRewarded(() => { }, Placements.CharmCard);
        Assert.NotNull(rig.Showing);
        // Tells which side served the ad. In the first row the mediation server shows nothing
        // although an ad is up, so the request was met without the mediation SDK.
        Assert.Equal(started, rig.Mediation.Server.Showing is not null);
    }

    [Fact]
    public void Offline_the_start_up_waits_and_then_runs_the_rest_in_order_one_second_apart()
    {
        using var rig = new AdsRig();
        rig.Game.Platform.Reachability = NetworkReachability.NotReachable;
        rig.Ads.InitializeAdNetworks();
        // Twenty seconds is far longer than the whole sequence takes once online, so a start-up
        // that ignored the missing network would have logged the line by now.
        rig.Game.Run(20f);
        Assert.DoesNotContain(rig.Game.Lines(LogLevel.Info), line => line.Contains("Initializing Applovin", StringComparison.Ordinal));

        rig.Game.Platform.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        // Holds each step with the time of the frame in which its line was first seen. Lines
        // returns old lines again on each pass, so the Exists check is what keeps the first time
        // from being followed by repeats. The log is read after each single frame, which makes the
        // times exact to about 1/60 second.
        var order = new List<(string Line, double At)>();
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            rig.Game.Step();
            foreach (var line in rig.Game.Lines(LogLevel.Info))
            {
                foreach (var step in (string[])["Applying Consent Settings.", "Initializing Applovin...", "Enabling firebase Analytics", "Initializing Admob...", "isPersonalized = True, isEurArea = False"])
                {
                    // Only the end of the line is compared, which leaves room for a prefix before
                    // the message.
                    if (line.EndsWith(step, StringComparison.Ordinal) && !order.Exists(o => o.Line == step))
                    {
                        order.Add((step, Time.RealtimeSinceStartup));
                    }
                }
            }
        }

        Assert.Equal(["Applying Consent Settings.", "Initializing Applovin...", "Enabling firebase Analytics", "Initializing Admob...", "isPersonalized = True, isEurArea = False"], order.ConvertAll(o => o.Line));
        // Consent, then a second to the mediation SDK, a second to analytics, a second to the network.
        Assert.Equal(1.0, order[1].At - order[0].At, 1);
        // Two gaps of one second lie between these entries, since analytics at index 2 comes
        // between them. Comparing to one decimal place absorbs a delay of a frame or so, about
        // 0.017 seconds each.
        Assert.Equal(2.0, order[3].At - order[1].At, 1);
        Assert.Equal(1.0, order[4].At - order[3].At, 1);
    }

    [Fact]
    public void Start_up_reports_the_consent_facts_every_launch_and_the_layer_version_once_per_app_version()
    {
        using var rig = new AdsRig().Started();
        Assert.Contains("{\"Monetization\":{\"PersonalizedAds\":{\"True\":\"NotRequired\"}}}", rig.Metrics.Bodies);
        Assert.Contains("{\"Monetization\":{\"Version\":\"3.0.0\"}}", rig.Metrics.Bodies);
        // This stored version is what later launches compare with; the next test seeds it to show
        // that the event then stays away.
        Assert.Equal(rig.Game.Platform.AppVersion, Prefs.GetString(StoredKeys.AppVersion));
    }

    [Fact]
    public void The_version_event_is_not_repeated_for_an_app_version_already_reported()
    {
        // The seeded text has to equal the app version of the rig's platform. If that version
        // changes, this value must change with it, or the event will be sent and the test will
        // fail.
        using var rig = new AdsRig(beforeManager: () => Prefs.SetString(StoredKeys.AppVersion, "1.0.0")).Started();
        Assert.DoesNotContain("{\"Monetization\":{\"Version\":\"3.0.0\"}}", rig.Metrics.Bodies);
    }

    [Fact]
    public void Remote_settings_on_a_fresh_install_are_the_defaults_and_are_stored()
    {
        using var rig = new AdsRig();
        Assert.Equal(10, AdsManager.RemoteSettingsOf(TestHost.Current.Host).NextInterstitialDelay);
        // Nothing was cached beforehand, so this text was written by the program itself. The
        // comparison is exact, including the member order.
        Assert.Equal("{\"ShowInternetPopup\":true,\"ShowMediationOn2GB\":true,\"NextInterstitialDelay\":10}", Prefs.GetString(StoredKeys.RemoteValues));
    }

    /// <summary>
    /// The last row is valid JSON with a delay of the wrong type, and it gives the defaults just as
    /// text that is no JSON does. The delay of 10 and popup of true are those defaults; the first
    /// row uses other values so that a real read can be told from a fall back.
    /// </summary>
    [Theory]
    [InlineData("{\"ShowInternetPopup\":false,\"ShowMediationOn2GB\":false,\"NextInterstitialDelay\":25}", 25, false)]
    [InlineData("not json at all", 10, true)]
    [InlineData("{\"NextInterstitialDelay\":\"soon\"}", 10, true)]
    public void A_stored_cache_is_read_back_and_a_broken_one_falls_back_to_the_defaults(string stored, int delay, bool popup)
    {
        using var rig = new AdsRig(beforeManager: () => Prefs.SetString(StoredKeys.RemoteValues, stored));
        Assert.Equal(delay, AdsManager.RemoteSettingsOf(TestHost.Current.Host).NextInterstitialDelay);
        Assert.Equal(popup, AdsManager.RemoteSettingsOf(TestHost.Current.Host).ShowInternetPopup);
    }

    [Fact]
    public void First_launch_is_true_once_per_installation()
    {
        using var rig = new AdsRig();
        // Reading the property has a side effect: the first read returns true and stores the flag,
        // so the second returns false. An extra read before this line would use up the answer.
        Assert.True(TestHost.Current.Host.Find<AdsManager>()!.IsFirstLaunch);
        Assert.False(TestHost.Current.Host.Find<AdsManager>()!.IsFirstLaunch);
        Assert.Equal(1, Prefs.GetInt(StoredKeys.FirstLaunch));
    }

    /// <summary>
    /// Positions 0 to 6 each convert to a different number, so two swapped cases would be noticed.
    /// Position 9 gives 7, the same result as position 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 7)]
    [InlineData(2, 0)]
    [InlineData(3, 2)]
    [InlineData(4, 6)]
    [InlineData(5, 8)]
    [InlineData(6, 3)]
    [InlineData(9, 7)]
    public void The_banner_position_converts_to_the_mediation_scale(int position, int mediation)
    {
        using var rig = new AdsRig();
        rig.Ads.BannerPos = (Lifepath.Sdk.Network.AdPosition)position;
        Assert.Equal(mediation, (int)rig.Ads.MaxBannerPos);
    }

    [Fact]
    public void Consent_reaches_attribution_analytics_and_mediation()
    {
        // A European user who declined on an earlier launch: the update finds the answer, no form.
        using var rig = new AdsRig(
            settings: s => s with { Sdk = s.Sdk with { Consent = s.Sdk.Consent with { Region = "EEA" } } },
            beforeManager: () =>
            {
                AppPreferences.SetString(Lifepath.Sdk.Consent.ConsentPurposes.PurposeConsentsKey, "00000000000");
                // These two stored answers are what the journal must repeat further down:
                // personalised 0 becomes "google_dma.ad_personalization":"0", and European area 1
                // becomes "google_dma.eea":"1".
                Prefs.SetInt(StoredKeys.UmpIsPersonalized, 0);
                Prefs.SetInt(StoredKeys.UmpIsEurArea, 1);
            }).Started();
        Assert.False(rig.Mediation.HasUserConsent);
        Assert.True(FirebaseManager.Of(TestHost.Current.Host).HasInitialized);

        var attribution = Assert.IsType<LocalAttributionSdk>(SdkServices.Of(TestHost.Current.Host).Attribution);
        Assert.True(attribution.Journal.Flush(TimeSpan.FromSeconds(10)));
        // Single also proves that the sharing facts are sent once, not again at a later start-up
        // step.
        var sharing = Assert.Single(attribution.Journal.Lines, line => line.Contains("third_party_sharing", StringComparison.Ordinal));
        Assert.Contains("\"google_dma.eea\":\"1\",\"google_dma.ad_personalization\":\"0\",\"google_dma.ad_user_data\":\"0\"", sharing);
        Assert.Contains("\"enabled\":null", sharing);

        var analytics = Assert.IsType<LocalAnalyticsSdk>(SdkServices.Of(TestHost.Current.Host).Analytics);
        Assert.True(analytics.Journal.Flush(TimeSpan.FromSeconds(10)));
        Assert.Contains(analytics.Journal.Lines, line => line.Contains("\"ad_storage\":\"denied\",\"analytics_storage\":\"denied\",\"ad_user_data\":\"denied\",\"ad_personalization\":\"denied\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_device_without_an_advertising_identifier_skips_the_test_device_registration()
    {
        // The bridge is replaced before the manager exists, so the start-up meets the failing one
        // from its first read of the identifier.
        using var rig = new AdsRig(settings: s => s with { TestAds = true }, beforeManager: () => SdkServices.Of(TestHost.Current.Host).Bridge = new NoIdentifier());
        Assert.Equal("", AdsManager.GetAdvertisingID(TestHost.Current.Host));
        rig.Started();
        // The exception from the bridge must neither reach the caller nor stop the sequence: no
        // test device is registered, yet the mediation SDK still finishes its start.
        Assert.Equal(0, rig.Mediation.TestDeviceCount);
        Assert.True(rig.Ads.Applovin.IsInitialized);
    }

    /// <summary>
    /// A bridge whose identifier lookup throws, to stand for a device that has none. Its log
    /// methods do nothing, so messages sent through them are dropped.
    /// </summary>
    private sealed class NoIdentifier : Lifepath.Sdk.Device.IMonetizationBridge
    {
        public string GetAdvertisingId() => throw new InvalidOperationException("no advertising identifier on this device");

        public void LogMessage(string message)
        {
        }

        public void LogWarning(string message)
        {
        }

        public void LogError(string message)
        {
        }
    }
}
