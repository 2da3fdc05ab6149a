/*
 * Checks that cash is only moved between the wallet and a box, first on chosen edge cases and then
 * on 60 generated ones. Both tests use Visit to seed the wallet and the amount already paid into
 * box 4, then replace its price before the player steps on. The results are read from the store
 * and compared with the shop handler's own figures.
 */
using System.Globalization;

namespace Lifepath.Game.Tests.Shop;

/// <summary>Paying into a box moves cash and never makes or loses any: wallet plus paid-in is the same before and after, whatever the wallet, price and stay.</summary>
public sealed class PurchaseConservationTests
{
    /// <summary>
    /// A payment is the smallest of 10, the wallet and what is still owed. With 15 in the wallet
    /// and 90 of 100 paid, it takes 10 and leaves 5. A wallet of -75 pays nothing, yet a box
    /// already paid in full is still bought.
    /// </summary>
    [Theory]
    [InlineData(95, 100, 0, 0, 95, false)]
    [InlineData(5, 100, 0, 0, 5, false)]
    [InlineData(105, 100, 0, 5, 100, true)]
    [InlineData(15, 100, 90, 5, 100, true)]
    [InlineData(1, 10, 0, 0, 1, false)]
    [InlineData(-75, 100, 40, -75, 40, false)]
    [InlineData(-75, 100, 100, -75, 100, true)]
    [InlineData(1000, 95, 0, 905, 95, true)]
    public void A_step_takes_no_more_than_the_wallet_holds_or_the_box_still_needs(int wallet, int price, int paidBefore, int walletAfter, int paidAfter, bool bought)
    {
        using var visit = Visit(wallet, paidBefore);
        var box = visit.Box(4);
        box.RequiredMoney = price;

        visit.StandOn(box);
        visit.Game.Step(120);

        Assert.Equal(walletAfter, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(paidAfter, Prefs.GetInt("SpentMoney_4"));
        Assert.Equal(bought, box.IsPurchased);
        Assert.Equal(walletAfter.ToString(CultureInfo.InvariantCulture), visit.Handler.WalletLabel.Value);
    }

    [Fact]
    public void Random_wallets_prices_and_stays_keep_wallet_plus_paid_in_and_never_take_a_wallet_below_zero()
    {
        // The fixed seed repeats the same trials on each run, so the trial named in a failure
        // message can be reproduced.
        var random = new Random(20261223);
        for (var trial = 0; trial < 60; trial++)
        {
            // Every tenth trial starts within 19 of int.MaxValue, where adding to the wallet in
            // int could wrap.
            var wallet = trial % 10 == 0 ? int.MaxValue - random.Next(0, 20) : random.Next(-200, 3000);
            var price = random.Next(1, 300) * (random.Next(2) == 0 ? 10 : 5);
            var paidBefore = random.Next(0, price + 1);
            var stays = random.Next(1, 4);
            var case_ = $"trial {trial}: wallet {wallet}, price {price}, paid {paidBefore}, stays {stays}";

            using var visit = Visit(wallet, paidBefore);
            var box = visit.Box(4);
            box.RequiredMoney = price;
            // Summed as long, since a nearly full wallet plus the paid amount can exceed int.
            long before = (long)wallet + paidBefore;

            for (var stay = 0; stay < stays; stay++)
            {
                visit.StandOn(box);
                visit.Game.Step(random.Next(0, 40));
                visit.StepOff();
            }

            var walletAfter = Prefs.GetInt("PlayerMoney");
            var paidAfter = Prefs.GetInt("SpentMoney_4");
            Assert.True(before == (long)walletAfter + paidAfter, $"{case_}: ended with wallet {walletAfter} and paid {paidAfter}");
            // A wallet that starts negative may stay so but must not sink further; any other stops
            // at zero.
            Assert.True(walletAfter >= Math.Min(0, wallet), $"{case_}: wallet went to {walletAfter}");
            Assert.True(paidAfter <= Math.Max(price, paidBefore), $"{case_}: paid {paidAfter} into a box of {price}");
            // The comparison with price binds before ==, so this demands that bought and fully
            // paid are both true or both false.
            Assert.True(paidAfter >= price == box.IsPurchased, $"{case_}: paid {paidAfter}, bought {box.IsPurchased}");
            Assert.Equal(walletAfter, visit.Handler.Money);
        }
    }

    private static ShopVisit Visit(int wallet, int paidBefore) => new(() =>
    {
        Prefs.SetInt("Tutorial", 1);
        Prefs.SetInt("PlayerMoney", wallet);
        Prefs.SetInt("SpentMoney_4", paidBefore);
    });
}
