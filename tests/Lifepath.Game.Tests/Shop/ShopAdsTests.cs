/*
 * Checks the shop's three advertisement requests: the cash button, the full ring of the rewarded
 * box and the exit. WithAds opens a shop that has an ads manager, and each request is recognised
 * by the placement name it leaves in the analytics manager and by the callback waiting in
 * OnRewardComplete. Calling InvokeReward stands for the advertisement having been watched, so a
 * test decides when, or whether, a reward is granted.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;

namespace Lifepath.Game.Tests.Shop;

/// <summary>The shop's advertisement requests, with an ads manager present: what each asks for, and what its reward does when granted.</summary>
public sealed class ShopAdsTests
{
    [Fact]
    public void The_cash_button_asks_for_a_rewarded_ad_whose_reward_adds_500_once()
    {
        using var visit = WithAds(wallet: 80);
        var ads = TestHost.Current.Host.Find<AdsManager>()!;

        visit.Game.Click("CashRewardButton");
        Assert.Equal("Cash_Reward_Button", AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        // Asking pays nothing; the wallet changes only when the reward is invoked.
        Assert.Equal(80, Prefs.GetInt("PlayerMoney"));

        ads.InvokeReward();
        // The second call must find nothing left to grant: 80 + 500 = 580, not 1080.
        ads.InvokeReward();
        Assert.Equal(580, Prefs.GetInt("PlayerMoney"));
        Assert.Equal("580", visit.Handler.WalletLabel.Value);
    }

    [Fact]
    public void A_full_ring_asks_once_per_stay_for_the_box_s_own_placement_and_the_reward_unlocks_it()
    {
        using var visit = WithAds(wallet: 80);
        var ads = TestHost.Current.Host.Find<AdsManager>()!;
        var box = visit.Rewarded;

        visit.StandOn(box);
        visit.Game.Run(3.1f);
        Assert.Equal("Shop_Item_5", AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        Assert.NotNull(ads.OnRewardComplete);

        // Staying on after the offer asks for nothing more.
        AnalyticsManager.Of(TestHost.Current.Host).PlacementName = "none";
        ads.OnRewardComplete = null;
        visit.Game.Run(2f);
        Assert.Equal("none", AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        Assert.Null(ads.OnRewardComplete);

        visit.StepOff();
        visit.StandOn(box);
        visit.Game.Run(3.1f);
        Assert.Equal("Shop_Item_5", AnalyticsManager.Of(TestHost.Current.Host).PlacementName);

        ads.InvokeReward();
        Assert.True(box.RewardItem.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt("Box_5_CompletionStatus"));
    }

    [Fact]
    public void Walking_out_asks_for_the_exit_interstitial_which_drops_a_reward_still_pending()
    {
        using var visit = WithAds(wallet: 80);
        var ads = TestHost.Current.Host.Find<AdsManager>()!;
        // Leaves a cash reward pending, which the exit's own request must then remove.
        visit.Game.Click("CashRewardButton");

        visit.Put(visit.Exit.Transform.Position);

        Assert.Equal("Shop_Exit_Interstitial", AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        Assert.Null(ads.OnRewardComplete);
        visit.Game.Run(1.6f);
        Assert.Equal("Teenager", visit.Game.ActiveScene);
    }

    private static ShopVisit WithAds(int wallet) => new(() =>
    {
        // Created in the setup callback along with the stored values, so that the manager is there
        // for the visit.
        AdsManagerPrefab.Create(TestHost.Current.Scene);
        Prefs.SetInt("Tutorial", 1);
        Prefs.SetInt("PlayerMoney", wallet);
    });
}
