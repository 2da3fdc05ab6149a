/*
 * Checks how the shop scene is put together, by opening it through ShopVisit and looking at the
 * objects it built. One test goes through the priced boxes and the rewarded box, the other through
 * the player, camera, wallet, button and exit. Hardly anything is played: the settings written
 * before opening decide what the displays should show.
 */
using Lifepath.Game.Runner;
using Lifepath.Game.Shop;

namespace Lifepath.Game.Tests.Shop;

/// <summary>What a player finds in the "Shop" scene: the priced boxes and their displays, the rewarded box, the wallet, the cash button, the exit and the camera on the player.</summary>
public sealed class ShopSceneTests
{
    [Fact]
    public void The_shop_opens_quietly_with_four_boxes_of_different_prices_each_showing_its_price_paid_amount_and_fill()
    {
        // Gives box 3 a part payment from an earlier visit, so that restored progress can be told
        // from a fresh box.
        using var visit = new ShopVisit(() => Prefs.SetInt("SpentMoney_3", 200));
        // Runs on for a while so that warnings logged after the first frame are caught too.
        visit.Game.Run(2f);
        Assert.Empty(visit.Game.Lines(LogLevel.Warning));
        Assert.Empty(visit.Game.Lines(LogLevel.Error));

        var prices = new HashSet<int>();
        for (var id = 1; id <= 4; id++)
        {
            var box = visit.Box(id);
            Assert.Equal(id, box.BoxID);
            Assert.True(box.RequiredMoney > 0 && box.RequiredMoney % 10 == 0, $"box {id} costs {box.RequiredMoney}");
            // Add returns false for a value already in the set, which is how a repeated price is
            // found.
            Assert.True(prices.Add(box.RequiredMoney), $"two boxes cost {box.RequiredMoney}");
            Assert.Equal(box.RequiredMoney.ToString(System.Globalization.CultureInfo.InvariantCulture), box.RequiredMoneyText.Text);
            Assert.Equal("CollectibleBox", box.Tag);
            Assert.True(box.GetComponent<Collider>()!.IsTrigger);
            // Looks at the parent of the fill image, since an inactive parent would hide the whole
            // display.
            Assert.True(box.FillImage.Transform.Parent!.GameObject.ActiveInHierarchy);
            Assert.False(box.RewardItem.ActiveSelf);
            Assert.True(box.CubeButton.ActiveInHierarchy);
        }

        Assert.Equal("200", visit.Box(3).SpentMoneyText.Text);
        // The fill is the paid share of the price, so 200 paid on a price of 400 would give 0.5.
        // The float literal avoids integer division, which would give 0 for any part payment.
        Assert.Equal(200f / visit.Box(3).RequiredMoney, visit.Box(3).FillImage.FillAmount, 3);
        Assert.Equal("0", visit.Box(1).SpentMoneyText.Text);

        var rewarded = visit.Rewarded;
        Assert.NotEqual("CollectibleBox", rewarded.Tag);
        Assert.True(rewarded.GetComponent<Collider>()!.IsTrigger);
        Assert.NotEmpty(rewarded.Gauge.Segments);
        Assert.False(rewarded.RewardItem.ActiveSelf);
    }

    [Fact]
    public void The_player_walks_in_under_the_top_down_camera_with_the_wallet_cash_button_and_exit_wired()
    {
        using var visit = new ShopVisit(() =>
        {
            // Without this the visit would count as the first one and the 340 would become 2000.
            Prefs.SetInt("Tutorial", 1);
            Prefs.SetInt("PlayerMoney", 340);
        });

        var player = visit.Player;
        Assert.Equal("Player", player.Tag);
        var movement = player.GetComponent<TestMovement>()!;
        // Same compares references, so a second body or joystick with equal values would not pass.
        Assert.Same(player.GetComponent<Rigidbody>(), movement.Rb);
        Assert.Same(visit.Game.Get<Joystick>("Joystick"), movement.JoyStick);
        Assert.False(player.GetComponent<Collider>()!.IsTrigger);

        var camera = visit.Game.Get<TopDownCamera>("Main Camera");
        Assert.Same(player.Transform, camera.Target);
        Assert.NotNull(visit.Game.Get<Camera>("Main Camera"));

        Assert.Equal("340", visit.Handler.WalletLabel.Value);
        // Single fails unless there is exactly one element and then returns it, so this checks
        // both the count and the identity.
        Assert.Same(visit.Game.Find("CashRewardButton"), Assert.Single(visit.Handler.TutorialElements));
        // Nothing is asserted afterwards: the click only has to go through without an exception.
        visit.Game.Click("CashRewardButton");

        var exit = visit.Exit;
        Assert.True(exit.GetComponent<Collider>()!.IsTrigger);
        Assert.NotNull(exit.Left);
        Assert.NotNull(exit.Right);
        Assert.NotNull(exit.FadeOut);
        Assert.Same(visit.Game.Find("EventSystem"), exit.EventSystem);
    }
}
