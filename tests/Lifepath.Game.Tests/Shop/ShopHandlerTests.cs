namespace Lifepath.Game.Tests.Shop;

/// <summary>The shop handler's start-up (the guided first visit, the banner) and the rewarded cash.</summary>
public sealed class ShopHandlerTests
{
    [Theory]
    [InlineData(0, false, 35, 2000, true)]
    [InlineData(0, false, 99999, 2000, true)]
    [InlineData(0, true, 35, 35, false)]
    [InlineData(1, false, 35, 35, false)]
    public void The_first_visit_sets_the_wallet_to_2000_and_guides_unless_testing_or_done_before(int tutorial, bool testing, int stored, int wallet, bool guided)
    {
        using var visit = new ShopVisit(
            () =>
            {
                Prefs.SetInt("Tutorial", tutorial);
                Prefs.SetInt("PlayerMoney", stored);
            },
            testing: testing);

        Assert.Equal(wallet, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(wallet.ToString(System.Globalization.CultureInfo.InvariantCulture), visit.Handler.wallet.Value);
        Assert.Equal(guided, visit.Handler.Arrows!.ActiveSelf);
        Assert.All(visit.Handler.tutorialElements, element => Assert.Equal(!guided, element.ActiveSelf));
        Assert.Equal(tutorial, Prefs.GetInt("Tutorial"));

        // Nothing requested the banner yet in this run, so the shop does and remembers it.
        Assert.Equal(1, Prefs.GetInt("Banner"));
    }

    [Fact]
    public void The_cash_button_without_an_ads_manager_grants_nothing_and_the_reward_itself_adds_500()
    {
        using var visit = new ShopVisit(() =>
        {
            Prefs.SetInt("Tutorial", 1);
            Prefs.SetInt("PlayerMoney", 120);
        });

        visit.Game.Click("CashRewardButton");
        visit.Game.Step(5);
        Assert.Equal(120, Prefs.GetInt("PlayerMoney"));

        visit.Handler.Reward500();
        Assert.Equal(620, Prefs.GetInt("PlayerMoney"));
        Assert.Equal("620", visit.Handler.wallet.Value);
        Assert.True(visit.Handler.particle!.IsPlaying);
    }

    [Fact]
    public void The_cash_reward_arriving_while_a_box_is_being_paid_into_is_not_overwritten_by_the_box()
    {
        using var visit = new ShopVisit(() =>
        {
            Prefs.SetInt("Tutorial", 1);
            Prefs.SetInt("PlayerMoney", 2000);
        });
        var box = visit.Box(4);
        visit.StandOn(box);
        visit.Game.Step(5);
        Assert.True(box.IsPurchasing);

        visit.Handler.Reward500();
        visit.Game.Step(5);

        Assert.InRange(box.spentMoney, 60, 200);
        Assert.Equal(2000 + 500 - box.spentMoney, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(2000 + 500 - box.spentMoney, visit.Handler.money);
    }
}
