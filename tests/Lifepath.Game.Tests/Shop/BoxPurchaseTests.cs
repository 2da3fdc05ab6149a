/*
 * Exercises the shop boxes that are paid for by standing on them, from the first payment to a
 * reopened shop. Each test opens a ShopVisit whose callback seeds the store, puts the player on a
 * box with StandOn, steps frames and compares the box, its labels and the stored keys. Those keys
 * carry the box number, as in SpentMoney_1 and isPurchased_1, and the wallet is PlayerMoney. Tests
 * that reach the disk pass a folder, so that a second store or a second visit can read what the
 * first one wrote.
 */
using Lifepath.Game.Shop;

namespace Lifepath.Game.Tests.Shop;

/// <summary>Paying into a box by standing on it: 10 a frame, stored and flushed every step, stalled by an empty wallet, bought at the price.</summary>
public sealed class BoxPurchaseTests
{
    [Fact]
    public void A_wallet_of_25_pays_10_10_and_its_last_5_into_a_box_of_100_and_stalls_until_the_player_steps_off()
    {
        using var visit = new ShopVisit(() => Returning(wallet: 25));
        var box = visit.Box(1);
        // Sets the price in the test, so the sums below don't depend on the shop's own price for
        // this box.
        box.RequiredMoney = 100;

        visit.StandOn(box);
        // Three payments, 10, 10 and 5, empty the wallet; the remaining frames show that nothing
        // more happens.
        visit.Game.Step(10);

        Assert.Equal(25, box.SpentMoney);
        Assert.Equal(25, Prefs.GetInt("SpentMoney_1"));
        Assert.Equal(0, Prefs.GetInt("PlayerMoney"));
        Assert.Equal("false", Prefs.GetString("isPurchased_1"));
        Assert.Equal("0", visit.Handler.WalletLabel.Value);
        Assert.Equal("25", box.SpentMoneyText.Text);
        Assert.Equal(0.25f, box.FillImage.FillAmount, 3);
        Assert.False(box.IsPurchased);
        // Stalled is not stopped: the box still counts as purchasing until the player steps off.
        Assert.True(box.IsPurchasing);
        // One such line after ten frames on the box means the spending routine was started once,
        // not once a frame.
        Assert.Single(visit.Game.Lines(LogLevel.Info), line => line == "Running Couroutine :: In spend Money");
        Assert.Contains("Trigger Entered :: Loading Progress :: CollectibleBox", visit.Game.Lines(LogLevel.Info));

        // Stalled: more cash in the wallet changes nothing while the player stays on the box.
        Prefs.SetInt("PlayerMoney", 500);
        visit.Game.Step(20);
        Assert.Equal(25, box.SpentMoney);
        Assert.True(box.IsPurchasing);

        visit.StepOff();
        Assert.False(box.IsPurchasing);
        Assert.Equal(box.OriginalPosition, box.CubeButton.Transform.LocalPosition);
        Assert.Contains("Trigger Exit :: Stop Purchase :: CollectibleBox", visit.Game.Lines(LogLevel.Info));
        Assert.Contains("Purchase stopped on trigger exit.", visit.Game.Lines(LogLevel.Info));

        visit.StandOn(box);
        visit.Game.Step(10);
        Assert.True(box.IsPurchased);
        Assert.Equal(100, Prefs.GetInt("SpentMoney_1"));
        // The second stay pays only the missing 100 - 25 = 75, as seven tens and a five, and
        // leaves 425.
        Assert.Equal(500 - 75, Prefs.GetInt("PlayerMoney"));
    }

    [Fact]
    public void A_half_paid_box_takes_only_what_is_left_and_opens_for_good()
    {
        using var visit = new ShopVisit(() =>
        {
            Returning(wallet: 1000);
            // Seeded before the shop opens, so the label and the half-filled bar below come from
            // loading the store, not from paying.
            Prefs.SetInt("SpentMoney_1", 50);
        });
        var box = visit.Box(1);
        Assert.Equal(100, box.RequiredMoney);
        Assert.Equal("50", box.SpentMoneyText.Text);
        Assert.Equal(0.5f, box.FillImage.FillAmount, 3);

        visit.StandOn(box);
        visit.Game.Step(10);

        Assert.True(box.IsPurchased);
        Assert.False(box.IsPurchasing);
        // Only the missing 50 leaves the wallet: 1000 - 50 = 950.
        Assert.Equal(950, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(100, Prefs.GetInt("SpentMoney_1"));
        // A bought box is stored as "True" with a capital, while an unbought one is stored as
        // "false" in lower case.
        Assert.Equal("True", Prefs.GetString("isPurchased_1"));
        Assert.Contains("Purchase Complete!", visit.Game.Lines(LogLevel.Info));
        AssertShownBought(box);
    }

    [Fact]
    public void Stepping_off_mid_purchase_keeps_what_was_paid_and_stepping_on_again_continues_from_it()
    {
        using var visit = new ShopVisit(() => Returning(wallet: 2000));
        var box = visit.Box(4);
        Assert.Equal(1000, box.RequiredMoney);

        visit.StandOn(box);
        visit.Game.Step(4);
        visit.StepOff();
        var paid = box.SpentMoney;
        visit.Game.Step(30);

        // Four frames pay about 40. The range leaves room for frames that entering and leaving may
        // take, yet stays far below the price of 1000, so the purchase is certainly unfinished.
        Assert.InRange(paid, 30, 200);
        Assert.Equal(paid, box.SpentMoney);
        Assert.Equal(paid, Prefs.GetInt("SpentMoney_4"));
        // Wallet and box must add up to the 2000 at the start, whatever the exact amount paid.
        Assert.Equal(2000 - paid, Prefs.GetInt("PlayerMoney"));
        Assert.False(box.IsPurchased);

        visit.StandOn(box);
        visit.Game.Step(3);
        Assert.True(box.SpentMoney > paid, $"paid {box.SpentMoney} after coming back, {paid} before");
        Assert.Equal(2000 - box.SpentMoney, Prefs.GetInt("PlayerMoney"));
    }

    [Fact]
    public void Every_step_hands_the_disk_a_whole_snapshot_so_a_fresh_store_read_mid_purchase_sees_wallet_and_box_agree()
    {
        using var folder = new TempFolder();
        // Declared after the folder, so it is disposed first and the shop is closed before the
        // folder it writes to.
        using var visit = new ShopVisit(() => Returning(wallet: 2000), folder.Path);
        var box = visit.Box(4);

        visit.StandOn(box);
        for (var frame = 0; frame < 5; frame++)
        {
            // The writer thread catches up within a moment; the frame itself never waits for it.
            Assert.True(visit.Game.Host.Prefs.WaitForWriter(TimeSpan.FromSeconds(10)));
            // A second store opened on the same file sees only what has reached the disk, not the
            // values the running game holds in memory.
            using var onDisk = new PrefsStore(folder.File("prefs.json"));
            // Guards the test itself: a payment has been made and the box is not yet full. The
            // first pass comes before any Step in this loop, so StandOn alone must already have
            // led to a payment.
            Assert.InRange(box.SpentMoney, 10, 990);
            Assert.Equal(box.SpentMoney, onDisk.GetInt("SpentMoney_4"));
            Assert.Equal(2000 - box.SpentMoney, onDisk.GetInt("PlayerMoney"));
            Assert.Equal("false", onDisk.GetString("isPurchased_4"));
            visit.Game.Step();
        }
    }

    [Fact]
    public void A_box_bought_on_an_earlier_run_opens_the_shop_bought_and_keeps_its_half_paid_neighbour()
    {
        using var folder = new TempFolder();
        int halfPaid;
        // The block disposes the first visit before the second opens the same folder, so the two
        // never share the file.
        using (var first = new ShopVisit(() => Returning(wallet: 400), folder.Path))
        {
            first.StandOn(first.Box(1));
            // Ten payments of 10 cover the price of 100; twelve frames leave a little to spare.
            first.Game.Step(12);
            Assert.True(first.Box(1).IsPurchased);
            first.StandOn(first.Box(3));
            first.Game.Step(8);
            first.StepOff();
            halfPaid = first.Box(3).SpentMoney;
            Assert.InRange(halfPaid, 10, 490);
        }

        // No seeding callback here: everything this visit shows must come from the folder.
        using var second = new ShopVisit(dataDirectory: folder.Path);

        AssertShownBought(second.Box(1));
        Assert.True(second.Box(1).Confetti!.ActiveSelf);
        Assert.Equal(halfPaid, second.Box(3).SpentMoney);
        Assert.Equal(halfPaid.ToString(System.Globalization.CultureInfo.InvariantCulture), second.Box(3).SpentMoneyText.Text);
        Assert.False(second.Box(3).IsPurchased);
        // The 400 paid for the whole of box 1 and part of box 3, and reopening the shop must not
        // charge for either again.
        Assert.Equal(400 - 100 - halfPaid, Prefs.GetInt("PlayerMoney"));
    }

    /// <summary>
    /// Both spellings of true count as owned and "false" is quietly unowned. Any other text, such
    /// as "yes", is also unowned but logs a warning that names the key.
    /// </summary>
    [Theory]
    [InlineData("True", true, false)]
    [InlineData("true", true, false)]
    [InlineData("false", false, false)]
    [InlineData("yes", false, true)]
    [InlineData("", false, true)]
    public void The_stored_purchase_flag_owns_the_box_only_as_True_or_true_and_anything_else_stays_buyable(string stored, bool owned, bool warns)
    {
        using var visit = new ShopVisit(() =>
        {
            Returning(wallet: 1000);
            Prefs.SetString("isPurchased_2", stored);
        });
        var box = visit.Box(2);

        Assert.Equal(owned, box.IsPurchased);
        Assert.Equal(owned, box.RewardItem.ActiveSelf);
        Assert.Equal(!owned, box.CubeButton.ActiveSelf);
        Assert.Equal(warns, visit.Game.Lines(LogLevel.Warning).Exists(line => line.Contains("isPurchased_2", StringComparison.Ordinal)));

        visit.StandOn(box);
        visit.Game.Step(30);
        // An unowned box 2 costs 250, which is 25 payments of 10 and fits in the 30 frames. An
        // owned one takes nothing even when stood on.
        Assert.Equal(owned ? 1000 : 750, Prefs.GetInt("PlayerMoney"));
        Assert.True(box.IsPurchased);
    }

    [Fact]
    public void Buying_the_first_box_on_the_first_visit_moves_the_guidance_on_to_the_exit()
    {
        // Nothing is seeded, so this is a first visit, with the Tutorial key unset and 2000 in the
        // wallet.
        using var visit = new ShopVisit();
        var toBox = visit.Game.Find("Arrows");
        Assert.Same(toBox, visit.Box(1).Arrows);

        visit.StandOn(visit.Box(1));
        visit.Game.Step(12);

        Assert.False(toBox.ActiveSelf);
        Assert.True(visit.Box(1).Arrows1!.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt("Tutorial"));
        Assert.Contains("In Arrow Check", visit.Game.Lines(LogLevel.Info));
        Assert.Equal(2000 - 100, Prefs.GetInt("PlayerMoney"));
    }

    /// <summary>
    /// Seeds the store as for a player who has finished the guided first visit. It must run inside
    /// the ShopVisit callback, because the shop reads these values as it opens.
    /// </summary>
    private static void Returning(int wallet)
    {
        Prefs.SetInt("Tutorial", 1);
        Prefs.SetInt("PlayerMoney", wallet);
    }

    /// <summary>
    /// The whole look of an owned box: reward and confetti shown, button and payment bar hidden,
    /// and the collider off so that standing there can't start another payment. It serves both a
    /// box just bought and one loaded as bought.
    /// </summary>
    private static void AssertShownBought(CollectibleBox box)
    {
        Assert.True(box.RewardItem.ActiveSelf);
        Assert.False(box.CubeButton.ActiveSelf);
        Assert.False(box.FillImage.Transform.Parent!.GameObject.ActiveSelf);
        Assert.False(box.GetComponent<Collider>()!.Enabled);
        Assert.False(box.GetComponent<MeshRenderer>()!.Enabled);
        Assert.All(box.ThingsToturnOff, thing => Assert.False(thing.ActiveSelf));
        Assert.True(box.Confetti!.ActiveSelf);
    }
}
