/*
 * Covers how the shop handler prepares a visit and how money reaches the wallet. Each test opens
 * the real scene through ShopVisit, whose callback writes the settings before the scene loads,
 * because the handler acts on them as it starts. The tests then move the player onto boxes or call
 * the handler directly, and compare the stored PlayerMoney with what the handler shows. Prefs is
 * static and follows the running game, so a balance is read either while its visit is open or from
 * the file afterwards.
 */
namespace Lifepath.Game.Tests.Shop;

/// <summary>The shop handler's start-up (the guided first visit, the banner) and the rewarded cash.</summary>
public sealed class ShopHandlerTests
{
    /// <summary>
    /// The 99999 row shows that the wallet is set to 2000, not topped up to it. Either testing or a
    /// Tutorial of 1 is enough to leave the stored 35 alone.
    /// </summary>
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
        Assert.Equal(wallet.ToString(System.Globalization.CultureInfo.InvariantCulture), visit.Handler.WalletLabel.Value);
        Assert.Equal(guided, visit.Handler.Arrows!.ActiveSelf);
        Assert.All(visit.Handler.TutorialElements, element => Assert.Equal(!guided, element.ActiveSelf));
        // Opening the shop must not itself mark the tutorial as done.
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
        // Five frames give a wrongly granted reward time to show up before the balance is checked.
        visit.Game.Step(5);
        Assert.Equal(120, Prefs.GetInt("PlayerMoney"));

        visit.Handler.Reward500();
        Assert.Equal(620, Prefs.GetInt("PlayerMoney"));
        Assert.Equal("620", visit.Handler.WalletLabel.Value);
        Assert.True(visit.Handler.Particle!.IsPlaying);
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
        // Guards the overlap: if the box were not paying at this moment, the sums below would
        // prove nothing.
        Assert.True(box.IsPurchasing);

        visit.Handler.Reward500();
        visit.Game.Step(5);

        Assert.InRange(box.SpentMoney, 60, 200);
        // With 100 spent, 2400 must remain. A box that wrote back a balance remembered from before
        // the reward would lose the 500.
        Assert.Equal(2000 + 500 - box.SpentMoney, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(2000 + 500 - box.SpentMoney, visit.Handler.Money);
    }

    [Fact]
    public void The_first_visits_2000_is_given_once_even_when_the_visit_is_cut_short()
    {
        // Both visits share this folder, so the second starts from the settings the first one
        // left.
        using var folder = new TempFolder();
        using (var first = new ShopVisit(() => Prefs.SetInt("PlayerMoney", 35), folder.Path))
        {
            Assert.Equal(2000, Prefs.GetInt("PlayerMoney"));
            first.StandOn(first.Box(4));
            first.Game.Step(20);
            first.StepOff();
            Assert.InRange(Prefs.GetInt("PlayerMoney"), 1000, 1990);

            // Closed mid-visit: no box bought, exit not walked, so "Tutorial" is still 0.
            Assert.Equal(0, Prefs.GetInt("Tutorial"));
        }

        int left;
        // The first game is disposed by now, so this reads what really reached the disk.
        using (var onDisk = new PrefsStore(folder.File("prefs.json")))
        {
            left = onDisk.GetInt("PlayerMoney");
        }

        // No settings are written here: Tutorial is still 0, yet the wallet must keep the
        // remainder and not return to 2000.
        using var second = new ShopVisit(dataDirectory: folder.Path);

        Assert.Equal(left, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), second.Handler.WalletLabel.Value);
        Assert.True(second.Handler.Arrows!.ActiveSelf, "the guidance keeps its own rule and still shows");
    }

    [Fact]
    public void A_box_bought_underfoot_ends_quietly_without_a_stop_purchase()
    {
        using var visit = new ShopVisit(() =>
        {
            Prefs.SetInt("Tutorial", 1);
            Prefs.SetInt("PlayerMoney", 1000);
        });

        visit.StandOn(visit.Box(1));
        visit.Game.Step(20);

        Assert.True(visit.Box(1).IsPurchased);
        var info = visit.Game.Lines(LogLevel.Info);
        Assert.Contains("Purchase Complete!", info);
        Assert.DoesNotContain(info, line => line.StartsWith("Trigger Exit :: Stop Purchase", StringComparison.Ordinal));
        Assert.DoesNotContain("Purchase stopped on trigger exit.", info);

        // Stepping off an unbought box still stops its purchase as before.
        visit.StandOn(visit.Box(4));
        // Few enough frames that box 4 is still being paid for when the player leaves. The message
        // appearing here also shows that its absence above means something.
        visit.Game.Step(3);
        visit.StepOff();
        Assert.Contains("Purchase stopped on trigger exit.", visit.Game.Lines(LogLevel.Info));
    }
}
