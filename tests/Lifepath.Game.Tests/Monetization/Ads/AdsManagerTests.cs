/*
 * Checks how the ads manager keeps a pending reward, names placements, records banner wishes and
 * guards its own lifetime. A rewarded request stores one callback, and the tests then call
 * InvokeReward themselves in place of an SDK reporting a watched ad. Most tests get their manager
 * from the Manager helper and do not start the networks, so they see the manager's bookkeeping and
 * not real ad delivery. Placement names are read back from AnalyticsManager, which the requests
 * write to.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Monetization.Ads;

public sealed class AdsManagerTests
{
    /// <summary>
    /// There is one slot for a pending reward, not a queue: the second request overwrites both the
    /// callback and the placement of the first.
    /// </summary>
    [Fact]
    public void Of_two_rewarded_requests_only_the_second_can_run()
    {
        using var game = new TestGame();
        var ads = Manager(game);
        var granted = new List<string>();
        ads.ShowRewarded(() => granted.Add("first"), Placements.CharmCard);
        ads.ShowRewarded(() => granted.Add("second"), Placements.SpeedCard);
        Assert.Equal(Placements.SpeedCard, AnalyticsManager.Of(TestHost.Current.Host).PlacementName);

        // Called on the main thread, the reward runs inside this call, so the result can be
        // checked without stepping a frame.
        ads.InvokeReward();
        Assert.Equal(["second"], granted);
    }

    [Fact]
    public void An_interstitial_request_clears_the_pending_reward()
    {
        using var game = new TestGame();
        var ads = Manager(game);
        var granted = 0;
        ads.ShowRewarded(() => granted++, Placements.HealthCard);
        // An interstitial must not pay out a reward left over from an earlier rewarded request, so
        // asking for one empties the slot. The report that follows finds nothing to run.
        ads.ShowInterstitial(Placements.ShopExitInterstitial);
        Assert.Null(ads.OnRewardComplete);
        Assert.Equal(Placements.ShopExitInterstitial, AnalyticsManager.Of(TestHost.Current.Host).PlacementName);

        ads.InvokeReward();
        Assert.Equal(0, granted);
    }

    [Fact]
    public void A_reward_runs_at_most_once_however_often_it_is_reported()
    {
        using var game = new TestGame();
        var ads = Manager(game);
        var granted = 0;
        ads.ShowRewarded(() => granted++, Placements.CharmCard);
        ads.InvokeReward();
        // The first report used up the callback, so this one finds the slot empty. The step after
        // it would bring out a repeat that had been queued for the next frame.
        ads.InvokeReward();
        game.Step();
        Assert.Equal(1, granted);
        Assert.Null(ads.OnRewardComplete);
    }

    [Fact]
    public void A_reward_reported_from_sdk_threads_runs_once_on_the_main_thread_at_the_next_frame()
    {
        using var game = new TestGame();
        var ads = Manager(game);
        var mainThread = Environment.CurrentManagedThreadId;
        var ranOn = new List<int>();
        ads.ShowRewarded(() => ranOn.Add(Environment.CurrentManagedThreadId), Placements.RocketAd);

        // The barrier holds all four threads until the last has arrived, so their reports overlap
        // as closely as possible and compete for the one callback.
        using var start = new Barrier(4);
        var reporters = new Thread[4];
        for (var i = 0; i < reporters.Length; i++)
        {
            reporters[i] = new Thread(() =>
            {
                start.SignalAndWait();
                ads.InvokeReward();
            });
            reporters[i].Start();
        }

        foreach (var reporter in reporters)
        {
            reporter.Join();
        }

        // All four reports are complete once the threads are joined, yet nothing has run: off the
        // main thread the reward waits for the next frame. The three extra steps later would
        // reveal a second queued run.
        Assert.Empty(ranOn);
        game.Step();
        Assert.Equal([mainThread], ranOn);
        game.Step(3);
        Assert.Single(ranOn);
    }

    [Fact]
    public void A_rewarded_request_while_offline_shows_the_toast_and_keeps_nothing()
    {
        using var game = new TestGame();
        var ads = Manager(game);
        game.Platform.Reachability = NetworkReachability.NotReachable;
        var granted = 0;
        // The request is refused while offline, before anything is recorded: the placement stays
        // "none" and the later report has no callback to run.
        ads.ShowRewarded(() => granted++, Placements.CashRewardButton);
        ads.InvokeReward();

        Assert.Equal(["Sorry, No Internet Connection!"], game.Platform.Toasts);
        Assert.Equal("none", AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        Assert.Equal(0, granted);
    }

    [Fact]
    public void A_throwing_reward_is_logged_and_does_not_reach_the_caller()
    {
        using var game = new TestGame();
        var ads = Manager(game);
        ads.ShowRewarded(() => throw new InvalidOperationException("broken reward"), Placements.BabyCar);
        // An exception escaping from here would fail the test at this line; the check below makes
        // sure it was logged and not silently swallowed.
        ads.InvokeReward();
        Assert.Contains(game.Lines(LogLevel.Error), line => line.Contains("broken reward", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_banner_wish_is_recorded_unless_ads_are_removed(int removeAds, bool wanted)
    {
        using var game = new TestGame();
        var ads = Manager(game);
        // Set after the manager exists and still obeyed, so the preference is looked up when the
        // banner is requested.
        Prefs.SetInt(StoredKeys.RemoveAds, removeAds);
        ads.ShowBanner();
        Assert.Equal(wanted, ads.BannerStatus);
    }

    [Fact]
    public void With_ads_removed_an_interstitial_still_names_its_placement_and_clears_the_reward()
    {
        using var game = new TestGame();
        var ads = Manager(game);
        Prefs.SetInt(StoredKeys.RemoveAds, 1);
        ads.ShowRewarded(() => { }, Placements.RocketAd);
        // Removing ads does not skip the bookkeeping: the placement still changes and the reward
        // slot is still emptied.
        ads.ShowInterstitial(Placements.LevelCompleteInterstitial);
        Assert.Null(ads.OnRewardComplete);
        Assert.Equal(Placements.LevelCompleteInterstitial, AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
    }

    [Fact]
    public void The_first_manager_stays_across_loads_and_a_second_one_removes_itself()
    {
        using var game = new TestGame();
        game.AddStubScenes("Stage A", "Stage B");
        game.Start("Stage A");
        var first = Manager(game);
        // Built directly on a new object while the first manager is alive. The duplicate is gone
        // after one step, and a host lookup still finds the first.
        var second = new GameObject("AdsManager 2", TestHost.Current.Host).AddComponent<AdsManager>();
        game.Step();
        Assert.Same(first, TestHost.Current.Host.Find<AdsManager>());
        Assert.True(second.IsDestroyed);

        SceneManager.LoadScene("Stage B");
        game.Step();
        Assert.Same(first, TestHost.Current.Host.Find<AdsManager>());
        Assert.False(first.IsDestroyed);
    }

    [Fact]
    public void The_layer_starts_once_per_launch()
    {
        using var game = new TestGame();
        var ads = Manager(game);
        ads.InitializeAdNetworks();
        Assert.True(ads.Initialized);
        Assert.Contains("[Monetization] Initializing Ads v3.0.0", game.Lines(LogLevel.Info));
        Assert.Empty(game.Lines(LogLevel.Error));

        // A repeated start is reported as an error and not carried out again. The error list was
        // empty before this call, so the single line comes from it.
        ads.InitializeAdNetworks();
        Assert.Equal(["[Monetization] Ads v3.0.0 already Initialized"], game.Lines(LogLevel.Error));
    }

    [Fact]
    public void A_manager_placed_without_its_parts_brings_them_and_serves_requests()
    {
        using var game = new TestGame();
        // A bare component instead of the prefab: the manager has to add both network components
        // to its own object and supply the remote config itself.
        var ads = new GameObject("AdsManager", TestHost.Current.Host).AddComponent<AdsManager>();
        game.Step();
        Assert.Same(ads.Applovin, ads.GetComponent<AdNetworkAppLovin>());
        Assert.Same(ads.Admob, ads.GetComponent<AdNetworkAdmob>());
        Assert.NotNull(ads.RemoteConfig);

        var granted = 0;
        ads.ShowRewarded(() => granted++, Placements.CharmCard);
        ads.ShowBanner();
        Assert.True(ads.BannerStatus);
        ads.InvokeReward();
        Assert.Equal(1, granted);
    }

    /// <summary>
    /// Creates the manager from its prefab and steps one frame, so its start-up work is done before
    /// a test makes requests.
    /// </summary>
    private static AdsManager Manager(TestGame game)
    {
        var ads = AdsManagerPrefab.Create(TestHost.Current.Scene).GetComponent<AdsManager>()!;
        game.Step();
        return ads;
    }
}
