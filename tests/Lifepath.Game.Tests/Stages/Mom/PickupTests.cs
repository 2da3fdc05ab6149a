/*
 * Moves the mother through cash, accessory and obstacle triggers and checks what each contact
 * leaves in the GameManager, the prefs and the scene. Each test builds its MomRig first, because
 * the pieces and the manager lookup use the current host, then sets up a piece and calls
 * MoveMother to make the contact. Accessory tests pass GiveAccessories as the rig's wire callback,
 * so the manager holds four hidden items to choose from.
 */
using Lifepath.Game.Shared.Pieces;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Mom;

public sealed class PickupTests
{
    [Fact]
    public void A_cash_bill_pays_five_once_and_hides_its_look_however_often_the_mother_comes_back_through_it()
    {
        using var rig = new MomRig();
        new GameObject("HUD", TestHost.Current.Host).AddComponent<GamePlayScript>();
        Prefs.SetInt("PlayerMoney", 40);
        var bill = MomRig.Trigger<CashBill>("Cash", new Vector3(0f, 0.5f, 10f), new Vector3(0.8f, 0.8f, 0.8f)).Paying(5, TestHost.Current.Host.Find<GameManager>());
        var look = bill.GameObject.AddComponent<MeshRenderer>();
        bill.Money = bill.GameObject.AddComponent<ParticleSystem>();
        // With play-on-awake off, a playing effect can only come from the pickup.
        bill.Money.PlayOnAwake = false;

        rig.MoveMother(new Vector3(0f, 0f, 10f));

        // Cash counts bills while the pref holds money: one bill adds 1 here and 5 to the stored
        // 40.
        Assert.Equal(1, rig.Manager.Cash);
        Assert.Equal(45, Prefs.GetInt("PlayerMoney"));
        Assert.False(look.Enabled);
        Assert.True(bill.Money.IsPlaying);

        // Moving on to z 14 and back makes a second contact. If the bill paid again, Cash would be
        // 2 and the pref 50.
        rig.MoveMother(new Vector3(0f, 0f, 14f));
        rig.MoveMother(new Vector3(0f, 0f, 10f));

        Assert.Equal(1, rig.Manager.Cash);
        Assert.Equal(45, Prefs.GetInt("PlayerMoney"));
    }

    [Theory]
    [InlineData(ElementType.AngelRing, "Ring")]
    [InlineData(ElementType.AngelWings, "Angel Wing")]
    [InlineData(ElementType.DevilHorn, "Horn")]
    [InlineData(ElementType.DevilWings, "Devil Wing")]
    public void An_accessory_pickup_chooses_its_accessory_and_goes_away_with_no_reward_while_no_ads_run(ElementType type, string item)
    {
        using var rig = new MomRig(wire: GiveAccessories);
        var pickup = MomRig.Trigger<AdElementsScript>("Accessory", new Vector3(0f, 0.8f, 10f), new Vector3(1f, 1f, 1f));
        pickup.Type = type;

        rig.MoveMother(new Vector3(0f, 0f, 10f));

        Assert.Equal(item, rig.Manager.ItemType!.Name);
        Assert.False(pickup.GameObject.ActiveSelf);
        // Passing the pickup only records the choice in ItemType; the item stays hidden until
        // GivePickableReward shows it.
        Assert.False(rig.Manager.ItemType.ActiveSelf);
    }

    [Fact]
    public void The_reward_shows_the_accessory_of_the_last_pickup_passed()
    {
        using var rig = new MomRig(wire: GiveAccessories);
        var ring = MomRig.Trigger<AdElementsScript>("Ring Pickup", new Vector3(0f, 0.8f, 10f), Vector3.One);
        var horn = MomRig.Trigger<AdElementsScript>("Horn Pickup", new Vector3(0f, 0.8f, 14f), Vector3.One);
        ring.Type = ElementType.AngelRing;
        horn.Type = ElementType.DevilHorn;
        rig.MoveMother(new Vector3(0f, 0f, 10f));
        rig.MoveMother(new Vector3(0f, 0f, 14f));

        // The call is made on the ring pickup on purpose. The horn appears because the reward
        // follows the choice held by the manager, which the horn pickup overwrote.
        ring.GivePickableReward();

        Assert.True(rig.Manager.Horn!.ActiveSelf);
        Assert.False(rig.Manager.Ring!.ActiveSelf);
    }

    [Fact]
    public void A_pickup_of_an_unknown_accessory_stays_and_chooses_nothing()
    {
        using var rig = new MomRig(wire: GiveAccessories);
        var pickup = MomRig.Trigger<AdElementsScript>("Accessory", new Vector3(0f, 0.8f, 10f), Vector3.One);
        // The cast gives a value that is none of the four kinds used in the theory above.
        pickup.Type = (ElementType)7;

        rig.MoveMother(new Vector3(0f, 0f, 10f));

        Assert.Null(rig.Manager.ItemType);
        Assert.True(pickup.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_obstacle_trips_the_mother_each_time_and_stays()
    {
        using var rig = new MomRig();
        var obstacle = MomRig.Trigger<ObstaclePiece>("Toys", new Vector3(0f, 0f, 10f), Vector3.One).StumblingFor(TestHost.Current.Host.Find<GameManager>());
        var scatter = new GameObject("Scatter", TestHost.Current.Host).AddComponent<ParticleSystem>();
        scatter.PlayOnAwake = false;
        obstacle.Hit = scatter;

        rig.MoveMother(new Vector3(0f, 0f, 10f));
        // Consuming the trigger also clears it, so the check at z 14 finds it unset and the last
        // one can only see a new stumble.
        Assert.True(rig.MotherAnim.ConsumeTrigger("stumble"));
        Assert.True(scatter.IsPlaying, "a trip is seen as well as heard");
        rig.MoveMother(new Vector3(0f, 0f, 14f));
        Assert.False(rig.MotherAnim.IsTriggerSet("stumble"));
        rig.MoveMother(new Vector3(0f, 0f, 10f));

        Assert.True(rig.MotherAnim.ConsumeTrigger("stumble"));
        Assert.True(obstacle.GameObject.ActiveSelf);
    }

    private static void GiveAccessories(GameManager manager)
    {
        manager.Ring = Hidden("Ring");
        manager.AngelWing = Hidden("Angel Wing");
        manager.Horn = Hidden("Horn");
        manager.DevilWing = Hidden("Devil Wing");
    }

    /// <summary>
    /// Items start inactive so that a test can tell a shown accessory from one that was merely
    /// chosen.
    /// </summary>
    private static GameObject Hidden(string name)
    {
        var item = new GameObject(name, TestHost.Current.Host);
        item.SetActive(false);
        return item;
    }
}
