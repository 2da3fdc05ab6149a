/*
 * Checks how the shop scene is put together, not how buying plays out. One test goes through the
 * priced boxes by id and then the rewarded box; the other follows the references from the player
 * to its movement, the camera, the wallet and the exit. Both open the scene through ShopVisit with
 * settings stored beforehand, so the displays can be compared with known amounts.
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
        // The key ends in the box id, so only box 3 starts partly paid; box 1 serves below as the
        // untouched case showing 0.
        using var visit = new ShopVisit(() => Prefs.SetInt("SpentMoney_3", 200));
        visit.Game.Run(2f);
        Assert.Empty(visit.Game.Lines(LogLevel.Warning));
        Assert.Empty(visit.Game.Lines(LogLevel.Error));

        var prices = new HashSet<int>();
        for (var id = 1; id <= 4; id++)
        {
            // Box finds the object by its name, so the next check ties the number in the name to
            // the boxID.
            var box = visit.Box(id);
            Assert.Equal(id, box.boxID);
            Assert.True(box.requiredMoney > 0 && box.requiredMoney % 10 == 0, $"box {id} costs {box.requiredMoney}");
            // Add returns false for a price already in the set, which makes a duplicate fail with
            // the price in the message.
            Assert.True(prices.Add(box.requiredMoney), $"two boxes cost {box.requiredMoney}");
            Assert.Equal(box.requiredMoney.ToString(System.Globalization.CultureInfo.InvariantCulture), box.requiredMoneyText.Text);
            Assert.Equal("CollectibleBox", box.Tag);
            Assert.True(box.GetComponent<Collider>()!.IsTrigger);
            Assert.True(box.fillImage.Transform.Parent!.GameObject.ActiveInHierarchy);
            Assert.False(box.RewardItem.ActiveSelf);
            Assert.True(box.cubeButton.ActiveInHierarchy);
        }

        Assert.Equal("200", visit.Box(3).spentMoneyText.Text);
        // The fill is the paid share of the price, compared to three decimals because it is a
        // float division.
        Assert.Equal(200f / visit.Box(3).requiredMoney, visit.Box(3).fillImage.FillAmount, 3);
        Assert.Equal("0", visit.Box(1).spentMoneyText.Text);

        var rewarded = visit.Rewarded;
        // The rewarded box is a trigger too, so its tag is what sets it apart from the priced
        // ones.
        Assert.NotEqual("CollectibleBox", rewarded.Tag);
        Assert.True(rewarded.GetComponent<Collider>()!.IsTrigger);
        Assert.NotEmpty(rewarded.fillImage.segments);
        Assert.False(rewarded.RewardItem.ActiveSelf);
    }

    [Fact]
    public void The_player_walks_in_under_the_top_down_camera_with_the_wallet_cash_button_and_exit_wired()
    {
        using var visit = new ShopVisit(() =>
        {
            Prefs.SetInt("Tutorial", 1);
            Prefs.SetInt("PlayerMoney", 340);
        });

        var player = visit.Player;
        Assert.Equal("Player", player.Tag);
        var movement = player.GetComponent<TestMovement>()!;
        // Same compares references: the movement must drive this very body and read this very
        // joystick, not an equal copy.
        Assert.Same(player.GetComponent<Rigidbody>(), movement.rb);
        Assert.Same(visit.Game.Get<Joystick>("Joystick"), movement.joyStick);
        Assert.False(player.GetComponent<Collider>()!.IsTrigger);

        var camera = visit.Game.Get<TopDownCamera>("Main Camera");
        Assert.Same(player.Transform, camera.target);
        Assert.NotNull(visit.Game.Get<Camera>("Main Camera"));

        Assert.Equal("340", visit.Handler.wallet.Value);
        // Single fails unless there is exactly one element, then returns it for the comparison.
        Assert.Same(visit.Game.Find("CashRewardButton"), Assert.Single(visit.Handler.tutorialElements));
        // Nothing is asserted after this click; it only has to go through without an exception.
        visit.Game.Click("CashRewardButton");

        var exit = visit.Exit;
        Assert.True(exit.GetComponent<Collider>()!.IsTrigger);
        Assert.NotNull(exit.left);
        Assert.NotNull(exit.right);
        Assert.NotNull(exit.FadeOut);
        Assert.Same(visit.Game.Find("EventSystem"), exit._eventSystem);
    }
}
