/*
 * Follows ad revenue and placement reports from AnalyticsManager to the analytics, attribution and
 * metrics services. Rig starts a game, puts recording fakes in place of the three services and
 * initializes FirebaseManager, whose readiness decides whether analytics receives events. The
 * fakes and the metrics hook write to one shared Order list, which shows both the sequence of
 * services and whether anything was sent. A test sets PlacementName before reporting, because the
 * manager reads it at the time of the report.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Tests.Support;
using Lifepath.Sdk.Analytics;
using Lifepath.Sdk.Attribution;
using Lifepath.Sdk.Mediation;
using Lifepath.Sdk.Network;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Monetization.Analytics;

/// <summary>Revenue and placement reports to the three services, with fakes that keep what they were given.</summary>
public sealed class RevenueReportTests
{
    [Fact]
    public void A_network_value_in_micro_units_reports_its_amount_in_its_own_currency_to_all_three_services_in_order()
    {
        using var rig = new Rig(analyticsReady: true);
        AnalyticsManager.Of(TestHost.Current.Host).PlacementName = "Charm_Card";
        // The amount is in millionths: 1_500_000 becomes 1.5, and EUR is passed on without
        // conversion. The unit name joins format and unit, giving Rewarded_unit-7, while the
        // metrics report keeps the bare unit and carries the placement in lower case.
        AnalyticsManager.Of(TestHost.Current.Host).ReportRevenueAdmob(new AdValue(1_500_000, "EUR"), AdFormat.Rewarded, "unit-7");

        var (name, parameters) = Assert.Single(rig.Analytics.Events);
        Assert.Equal("ad_impression", name);
        // The list is compared in order, so moving a parameter fails the test as much as changing
        // its value.
        Assert.Equal(
            [("ad_platform", "Admob"), ("ad_source", "Admob_Native"), ("ad_unit_name", "Rewarded_unit-7"), ("ad_format", "Admob_Rewarded"), ("value", 1.5), ("currency", "EUR")],
            parameters);
        Assert.Equal(new AdRevenueRecord("admob_sdk", 1.5, "EUR"), Assert.Single(rig.Attribution.Revenues));
        Assert.Equal(new Lifepath.Sdk.Metrics.AdRevenueReport(1.5, "EUR", "rewarded", "Admob_Native", "unit-7", "charm_card"), Assert.Single(rig.Metrics.Revenues));
        Assert.Equal(["analytics", "attribution", "metrics"], rig.Order);
    }

    [Fact]
    public void A_mediation_record_reports_its_network_and_unit()
    {
        using var rig = new Rig(analyticsReady: true);
        AnalyticsManager.Of(TestHost.Current.Host).PlacementName = "Shop_Exit_Interstitial";
        // Here the amount is already in whole currency units: 0.0125 arrives unchanged and is
        // labelled USD. Unlike the record of the test above, the attribution record also carries
        // the network and the joined unit name.
        AnalyticsManager.Of(TestHost.Current.Host).ReportRevenueApplovin(new MediationAdInfo("max-inter", "HouseAds", 0.0125), AdFormat.Interstitial);

        var (_, parameters) = Assert.Single(rig.Analytics.Events);
        Assert.Equal(
            [("ad_platform", "AppLovin"), ("ad_source", "HouseAds"), ("ad_unit_name", "Interstitial_max-inter"), ("ad_format", "Applovin_Interstitial"), ("value", 0.0125), ("currency", "USD")],
            parameters);
        Assert.Equal(new AdRevenueRecord("applovin_max_sdk", 0.0125, "USD", "HouseAds", "Interstitial_max-inter"), Assert.Single(rig.Attribution.Revenues));
        Assert.Equal("shop_exit_interstitial", Assert.Single(rig.Metrics.Revenues).AdPlacement);
    }

    /// <summary>
    /// RewardedInt is reported as an interstitial, AppOpen falls under "other", and MREC keeps its
    /// capitals. The placement travels with Interstitial, Rewarded and RewardedInt; the other rows
    /// expect null although PlacementName is set.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Banner, "banner", false)]
    [InlineData(AdFormat.MREC, "MREC", false)]
    [InlineData(AdFormat.Interstitial, "interstitial", true)]
    [InlineData(AdFormat.Rewarded, "rewarded", true)]
    [InlineData(AdFormat.AppOpen, "other", false)]
    [InlineData(AdFormat.NativeAd, "native", false)]
    [InlineData(AdFormat.RewardedInt, "interstitial", true)]
    public void Each_format_has_its_ad_type_and_only_full_screen_ones_carry_the_placement(AdFormat format, string adType, bool placed)
    {
        using var rig = new Rig(analyticsReady: false);
        AnalyticsManager.Of(TestHost.Current.Host).PlacementName = "Baby_Wings";
        AnalyticsManager.Of(TestHost.Current.Host).ReportRevenueApplovin(new MediationAdInfo("u", "n", 0.001), format);
        var report = Assert.Single(rig.Metrics.Revenues);
        Assert.Equal(adType, report.AdType);
        Assert.Equal(placed ? "baby_wings" : null, report.AdPlacement);
    }

    [Fact]
    public void While_analytics_is_not_ready_attribution_and_app_metrics_still_get_the_revenue()
    {
        // Only analytics depends on readiness. The single entries in the other two fakes show that
        // its absence does not stop the report halfway.
        using var rig = new Rig(analyticsReady: false);
        AnalyticsManager.Of(TestHost.Current.Host).ReportRevenueAdmob(new AdValue(2000, "USD"), AdFormat.Banner, "b");
        Assert.Empty(rig.Analytics.Events);
        Assert.Single(rig.Attribution.Revenues);
        Assert.Single(rig.Metrics.Revenues);
    }

    [Fact]
    public void Missing_records_report_nothing()
    {
        // Analytics is ready here, so an empty list cannot be put down to readiness. Order is
        // shared by the three services, so one check covers them.
        using var rig = new Rig(analyticsReady: true);
        AnalyticsManager.Of(TestHost.Current.Host).ReportRevenueAdmob(null, AdFormat.Banner, "b");
        AnalyticsManager.Of(TestHost.Current.Host).ReportRevenueApplovin(null, AdFormat.Banner);
        Assert.Empty(rig.Order);
    }

    [Fact]
    public void A_placement_report_names_the_format_and_the_current_placement_only()
    {
        using var rig = new Rig(analyticsReady: false);
        // No placement has been set yet, so the body says "none". The second report picks up the
        // name set in between and keeps its capitals, unlike the revenue reports. The network does
        // not appear in either body.
        AnalyticsManager.Of(TestHost.Current.Host).ReportPlacementEvent(AdNetwork.Admob, AdFormat.Interstitial);
        AnalyticsManager.Of(TestHost.Current.Host).PlacementName = "Level_Restart_Interstitial";
        AnalyticsManager.Of(TestHost.Current.Host).ReportPlacementEvent(AdNetwork.Applovin, AdFormat.RewardedInt);
        Assert.Equal(["Placements", "Placements"], rig.Metrics.Names);
        Assert.Equal(["{\"Interstitial\":\"none\"}", "{\"RewardedInt\":\"Level_Restart_Interstitial\"}"], rig.Metrics.Bodies);
    }

    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// Order matters: the game comes first because it provides the current host, and the fakes
        /// must be in SdkServices before Initialize, which asks the analytics fake whether it is
        /// ready. The Order list already exists by then, since property initializers run before the
        /// constructor body.
        /// </summary>
        public Rig(bool analyticsReady)
        {
            Game = new TestGame();
            Metrics = RecordedMetrics.Install();
            Analytics = new FakeAnalytics(Order, analyticsReady);
            Attribution = new FakeAttribution(Order);
            SdkServices.Of(TestHost.Current.Host).Analytics = Analytics;
            SdkServices.Of(TestHost.Current.Host).Attribution = Attribution;
            FirebaseManager.Of(TestHost.Current.Host).Initialize();
            Metrics.OnRevenue = () => Order.Add("metrics");
        }

        public TestGame Game { get; }

        public List<string> Order { get; } = [];

        public RecordedMetrics Metrics { get; }

        public FakeAnalytics Analytics { get; }

        public FakeAttribution Attribution { get; }

        public void Dispose() => Game.Dispose();
    }

    private sealed class FakeAnalytics(List<string> order, bool ready) : IAnalyticsSdk
    {
        public List<(string Name, List<(string, object)> Parameters)> Events { get; } = [];

        public void SetLogLevelErrorsOnly(bool errorsOnly)
        {
        }

        /// <summary>
        /// Answers inside the call with the readiness given to the rig, so the tests can report
        /// straight after construction without running a frame.
        /// </summary>
        public void CheckAndFixDependencies(Action<bool> done) => done(ready);

        public void SetAnalyticsCollectionEnabled(bool enabled)
        {
        }

        public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters)
        {
            order.Add("analytics");
            // Copies the parameters into a list of its own, so the record stays as it was even if
            // the caller reuses its list.
            Events.Add((name, [.. parameters]));
        }

        public void SetConsent(IReadOnlyDictionary<string, bool> consent)
        {
        }
    }

    /// <summary>
    /// Has no readiness switch, so it records revenue whether or not analytics is ready.
    /// </summary>
    private sealed class FakeAttribution(List<string> order) : IAttributionSdk
    {
        public List<AdRevenueRecord> Revenues { get; } = [];

        public void TrackThirdPartySharing(PartnerSharingSettings settings)
        {
        }

        public void TrackAdRevenue(AdRevenueRecord record)
        {
            order.Add("attribution");
            Revenues.Add(record);
        }
    }
}
