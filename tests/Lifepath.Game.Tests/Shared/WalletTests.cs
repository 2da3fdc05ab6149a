/*
 * Checks that money is clamped at both ends of the int range, first on Wallet.Add alone and then
 * through the two routes that add cash: the HUD's pickup and the shop's 500 reward. Both routes
 * start from a stored balance just below the top.
 */
using Lifepath.Game.Tests.Shop;

namespace Lifepath.Game.Tests.Shared;

/// <summary>Money at the ends of the int range: it stops there instead of wrapping to the other end.</summary>
public sealed class WalletTests
{
    /// <summary>
    /// For example, int.MaxValue - 3 plus 20 would pass the top by 17 and is cut to int.MaxValue,
    /// while int.MaxValue plus int.MinValue is -1, in range, and stays exact.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 5, int.MaxValue)]
    [InlineData(int.MaxValue - 3, 20, int.MaxValue)]
    [InlineData(int.MinValue, -75, int.MinValue)]
    [InlineData(int.MinValue + 10, -15, int.MinValue)]
    [InlineData(int.MaxValue, int.MinValue, -1)]
    [InlineData(100, -75, 25)]
    [InlineData(-50, 75, 25)]
    public void Sums_saturate_at_the_ends_of_the_range(int balance, int amount, int expected) =>
        Assert.Equal(expected, Wallet.Add(balance, amount));

    [Fact]
    public void A_pickup_onto_a_full_wallet_keeps_it_full_on_the_hud_and_in_the_store()
    {
        using var rig = new HudRig(beforeStart: () => Prefs.SetInt(StoredKeys.PlayerMoney, int.MaxValue - 5));

        // The first pickup lands exactly on int.MaxValue; the next two would overflow.
        rig.Hud.UpdateCash(5);
        rig.Hud.UpdateCash(10);
        rig.Hud.UpdateCash(20);

        Assert.Equal(int.MaxValue, Prefs.GetInt(StoredKeys.PlayerMoney));
        Assert.Equal("2147483647", rig.Hud.Cash.Value);
    }

    [Fact]
    public void The_rewarded_500_onto_a_nearly_full_wallet_stops_at_the_top()
    {
        using var visit = new ShopVisit(() =>
        {
            Prefs.SetInt(StoredKeys.Tutorial, 1);
            Prefs.SetInt(StoredKeys.PlayerMoney, int.MaxValue - 100);
        });

        visit.Handler.Reward500();

        Assert.Equal(int.MaxValue, Prefs.GetInt(StoredKeys.PlayerMoney));
        Assert.Equal(int.MaxValue, visit.Handler.Money);
    }
}
