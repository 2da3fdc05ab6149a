/*
 * Requests interstitial and rewarded ads from a started ads layer and plays them out through the
 * rig, by watching to the end or closing early. Two local servers stand behind the layer,
 * mediation and network, and fill rates set per test decide which one can serve. InterstitialTimer
 * holds the manager's clock time from which the next interstitial is allowed, so pacing tests
 * compare it with Clock. Rewards are counted in callbacks, which shows both whether and how often
 * they ran.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Sdk.Ads;

namespace Lifepath.Game.Tests.Monetization.Ads;

/// <summary>Interstitial pacing, the rewarded fall-back order and the pending reward, over the local SDKs.</summary>
public sealed class FullScreenAdTests
{
    [Fact]
    public void A_second_interstitial_inside_the_interval_is_refused_without_a_load_and_allowed_after_it()
    {
        using var rig = new AdsRig().Started();
        rig.Ads.ShowInterstitial(Placements.LevelCompleteInterstitial);
        Assert.Equal(AdKind.Interstitial, rig.Mediation.Server.Showing?.Kind);
        rig.WatchToTheEnd();

        // Loads on both servers are added up, so a refused request that quietly asked either one
        // for an ad would be noticed.
        var loadsBefore = AdsRig.Loads(rig.Mediation.Server, AdKind.Interstitial) + AdsRig.Loads(rig.Network.Server, AdKind.Interstitial);
        rig.Ads.ShowInterstitial(Placements.ShopExitInterstitial);
        Assert.Null(rig.Showing);
        Assert.Equal(loadsBefore, AdsRig.Loads(rig.Mediation.Server, AdKind.Interstitial) + AdsRig.Loads(rig.Network.Server, AdKind.Interstitial));

        // The interval counts from the moment the first ad was shown.
        rig.Game.Run(rig.Ads.InterstitialTimer - TestHost.Current.Host.Find<AdsManager>()!.Clock - 0.2f);
        // The run above stops 0.2 s short of the timer, so this request is still refused. The next
        // 0.3 s put the clock about 0.1 s past it, and the same request then shows an ad.
        rig.Ads.ShowInterstitial(Placements.ShopExitInterstitial);
        Assert.Null(rig.Showing);
        rig.Game.Run(0.3f);
        rig.Ads.ShowInterstitial(Placements.ShopExitInterstitial);
        Assert.NotNull(rig.Showing);
    }

    [Fact]
    public void A_rewarded_ad_starts_the_interval_too_and_a_rewarded_interstitial_ignores_it()
    {
        using var rig = new AdsRig().Started();
        rig.Ads.ShowRewarded(() => { }, Placements.CharmCard);
        rig.WatchToTheEnd();
        rig.Ads.ShowInterstitial(Placements.LevelRestartInterstitial);
        Assert.Null(rig.Showing);

        var granted = 0;
        // The overload with a callback is not paced: it shows although the plain request was just
        // refused. It is served as an interstitial, yet pays its reward.
        rig.Ads.ShowInterstitial(() => granted++, Placements.AngelWing);
        Assert.Equal(AdKind.Interstitial, rig.Showing?.Kind);
        rig.WatchToTheEnd();
        Assert.Equal(1, granted);
    }

    [Fact]
    public void Pacing_follows_a_remote_delay_fetched_in_this_run()
    {
        using var rig = new AdsRig().Started();
        FetchAdsRemoteSettings.ParseData(TestHost.Current.Host, "{\"ShowInternetPopup\":true,\"ShowMediationOn2GB\":true,\"NextInterstitialDelay\":30}");
        rig.Ads.ShowInterstitial(Placements.LevelCompleteInterstitial);
        // The timer is set when the ad is shown, so the clock at that moment plus the fetched 30
        // seconds is expected, to three decimals.
        Assert.Equal(TestHost.Current.Host.Find<AdsManager>()!.Clock + 30f, rig.Ads.InterstitialTimer, 3);
    }

    /// <summary>
    /// Each row gives what mediation cannot fill, the kind of ad then expected, the server that
    /// shows it, and the metrics body reported for it.
    /// </summary>
    public static TheoryData<string, AdKind, string, string> FallBacks => new()
    {
        // What the mediation SDK cannot fill, the next choice serves; an interstitial in place of
        // a rewarded ad is reported as such.
        { "nothing", AdKind.Rewarded, "mediation", "{\"Rewarded\":\"Speed_Card\"}" },
        { "rewarded", AdKind.Interstitial, "mediation", "{\"RewardedInt\":\"Speed_Card\"}" },
        { "rewarded and interstitial", AdKind.Rewarded, "network", "{\"Rewarded\":\"Speed_Card\"}" },
    };

    [Theory]
    [MemberData(nameof(FallBacks))]
    public void A_rewarded_request_takes_the_first_ready_of_mediation_rewarded_then_interstitial_then_the_network(string mediationLacks, AdKind shownKind, string shownBy, string placementReport)
    {
        // For "rewarded", only the mediation rewarded ad has no fill, so its interstitial steps
        // in. For "rewarded and interstitial" both are empty and the network's rewarded ad is
        // next.
        using var rig = new AdsRig(mediation: ads => ads with
        {
            Rewarded = mediationLacks == "nothing" ? AdsRig.Certain : AdsRig.NoFill,
            Interstitial = mediationLacks == "rewarded and interstitial" ? AdsRig.NoFill : AdsRig.Certain,
        }).Started();
        var granted = 0;
        rig.Ads.ShowRewarded(() => granted++, Placements.SpeedCard);

        var server = shownBy == "mediation" ? rig.Mediation.Server : rig.Network.Server;
        Assert.Equal(shownKind, server.Showing?.Kind);
        rig.WatchToTheEnd();
        Assert.Equal(1, granted);
        // Ten seconds is the interval when no remote delay was fetched. The clock stands still
        // while the ad is up, so it can be read after closing; the comparison is rounded to whole
        // seconds.
        Assert.Equal(TestHost.Current.Host.Find<AdsManager>()!.Clock + 10f, rig.Ads.InterstitialTimer, 0);
        Assert.Contains(placementReport, rig.Metrics.Bodies);
    }

    [Fact]
    public void While_a_full_screen_ad_is_up_the_game_stands_still_and_is_silent()
    {
        using var rig = new AdsRig().Started();
        // A scale other than 1 shows that closing the ad restores the earlier value instead of
        // resetting it to normal speed.
        Time.TimeScale = 0.5f;
        rig.Ads.ShowInterstitial(Placements.LevelCompleteInterstitial);
        var clock = TestHost.Current.Host.Find<AdsManager>()!.Clock;
        rig.Game.Run(1f);
        Assert.Equal(clock, TestHost.Current.Host.Find<AdsManager>()!.Clock);
        Assert.True(TestHost.Current.Host.AudioListener.Pause);

        rig.WatchToTheEnd();
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.False(TestHost.Current.Host.AudioListener.Pause);
    }

    [Fact]
    public void With_nothing_ready_a_rewarded_request_shows_nothing_says_nothing_and_never_rewards()
    {
        using var rig = new AdsRig(
            mediation: ads => ads with { Rewarded = AdsRig.NoFill, Interstitial = AdsRig.NoFill },
            network: ads => ads with { Rewarded = AdsRig.NoFill }).Started();
        var granted = 0;
        rig.Ads.ShowRewarded(() => granted++, Placements.RocketAd);
        // The waits give a late load time to show an ad or pay a reward, which would fail the
        // checks below.
        rig.Game.Run(5f);
        rig.Ads.ShowInterstitial(Placements.LevelCompleteInterstitial);
        rig.Game.Run(5f);

        Assert.Null(rig.Showing);
        Assert.Empty(rig.Game.Platform.Toasts);
        Assert.Equal(0, granted);
    }

    [Theory]
    [InlineData("mediation")]
    [InlineData("network")]
    public void The_reward_runs_once_on_the_main_thread_only_when_watched_to_the_end(string network)
    {
        // For the network case the mediation interstitial must be empty as well, since it would be
        // chosen before the network's rewarded ad.
        using var rig = new AdsRig(mediation: ads => network == "network" ? ads with { Rewarded = AdsRig.NoFill, Interstitial = AdsRig.NoFill } : ads).Started();
        var mainThread = Environment.CurrentManagedThreadId;
        // One entry per run, holding its thread id, so a single comparison at the end checks both
        // the count and the thread.
        var ranOn = new List<int>();

        rig.Ads.ShowRewarded(() => ranOn.Add(Environment.CurrentManagedThreadId), Placements.HealthCard);
        rig.CloseEarly();
        Assert.Empty(ranOn);

        rig.Game.Run(11f);
        rig.Ads.ShowRewarded(() => ranOn.Add(Environment.CurrentManagedThreadId), Placements.HealthCard);
        Assert.NotNull(rig.Showing);
        rig.WatchToTheEnd();
        // Extra time after closing, so a reward paid twice would appear as a second entry.
        rig.Game.Run(3f);
        Assert.Equal([mainThread], ranOn);
    }

    [Fact]
    public void A_rewarded_request_replaced_before_its_ad_closes_grants_only_the_newer_reward()
    {
        using var rig = new AdsRig().Started();
        var granted = new List<string>();
        rig.Ads.ShowRewarded(() => granted.Add("card"), Placements.CharmCard);
        // Only one pending reward is held. Overwriting it while the ad is up drops the first
        // callback, so "card" is not granted.
        rig.Ads.OnRewardComplete = () => granted.Add("replaced");
        rig.WatchToTheEnd();
        Assert.Equal(["replaced"], granted);
    }

    [Fact]
    public void Ads_removed_stops_banner_interstitial_and_app_open_but_a_rewarded_ad_still_pays()
    {
        using var rig = new AdsRig(beforeManager: () => Prefs.SetInt(StoredKeys.RemoveAds, 1)).Started();
        rig.Ads.ShowBanner();
        rig.Ads.ShowMREC();
        rig.Ads.ShowInterstitial(Placements.LevelCompleteInterstitial);
        rig.Ads.ShowAppOpen();
        Assert.False(rig.Ads.BannerStatus);
        Assert.False(rig.Ads.MrecStatus);
        Assert.Null(rig.Showing);
        Assert.Empty(rig.Network.Views);
        // Banner, MREC and app open units are not started at all. The interstitial unit is started
        // even though its ads are not shown.
        Assert.Equal(["unit-max-inter-01", "unit-max-reward-01"], rig.Mediation.StartedUnits);

        var granted = 0;
        rig.Ads.ShowRewarded(() => granted++, Placements.CashRewardButton);
        rig.WatchToTheEnd();
        Assert.Equal(1, granted);
    }

    [Fact]
    public void Placement_and_format_of_each_closed_ad_reach_app_metrics()
    {
        using var rig = new AdsRig().Started();
        rig.Ads.ShowRewarded(() => { }, Placements.BabyCar);
        rig.WatchToTheEnd();
        Assert.Contains("{\"Rewarded\":\"Baby_Car\"}", rig.Metrics.Bodies);
        // The revenue record uses lower-case names, baby_car, while the metrics body above keeps
        // Baby_Car. The revenue is only bounded, above 0 and below 0.05.
        Assert.Contains(rig.Metrics.Revenues, r => r.AdType == "rewarded" && r.AdPlacement == "baby_car" && r.Revenue > 0 && r.Revenue < 0.05);
        Assert.Equal(Placements.BabyCar, AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
    }
}
