/*
 * Checks what BabyManager does when its player enters a tagged trigger: bar changes, cash, speed
 * boosts, physics pushes and rewarded pickups. Pickups are placed in BabyRig's build callback,
 * which runs while the rig starts its scene, so they exist by the time the constructor returns.
 * Touch then moves the runner root into a volume and back out, which makes a second Touch a new
 * contact. MoveTo leaves the player inside. Effects are read from the manager, the runner, the
 * sound cue counts, the HUD and Prefs.
 */
namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class ContactTests
{
    /// <summary>
    /// The third value decides what a second contact does: a hidden pickup cannot be met again,
    /// while one that stays counts every time it is entered.
    /// </summary>
    public static TheoryData<string, float, bool, string> Tags => new()
    {
        // tag, bar change, pickup hidden, cue
        { "+", 0.05f, true, "positive" },
        { "playarea", 0.2f, false, "positive" },
        { "bar", -0.2f, false, "negative" },
        { "-", -0.1f, true, "negative" },
        { "garbage", -0.1f, false, "negative" },
        { "ToyBlock", 0.1f, false, "cash" },
        { "Hurdle", 0f, false, "none" },
    };

    [Theory]
    [MemberData(nameof(Tags))]
    public void A_contact_moves_the_bar_by_its_tag_and_one_that_stays_counts_again(string tag, float change, bool hidden, string cue)
    {
        // Assigned by the build callback during the rig's constructor, so it is set before the
        // first use below.
        GameObject pickup = null!;
        using var rig = new BabyRig(bar: 0.5f, build: _ => pickup = BabyRig.Pickup(tag, new Vector3(0f, 0f, 10f)));

        // Ends at z 7, clear of the pickup, whose volume spans z 9.5 to 10.5.
        rig.Touch(10f);
        Assert.Equal(0.5f + change, rig.Manager.Happiness, 5);
        Assert.Equal(hidden, !pickup.ActiveSelf);
        // Cues are counted before the second touch, so one contact means exactly one sound, and
        // the other two counts must stay 0.
        Assert.Equal(cue == "positive" ? 1 : 0, rig.Cues(static s => s.PositivePickupSound));
        Assert.Equal(cue == "negative" ? 1 : 0, rig.Cues(static s => s.NegativePickupSound));
        Assert.Equal(cue == "cash" ? 1 : 0, rig.Cues(static s => s.CashPickupSound));

        rig.Touch(10f);
        // "playarea" stays and counts twice, 0.5 + 2 x 0.2 = 0.9; "+" is hidden after the first
        // touch and stops at 0.55.
        Assert.Equal(0.5f + (change * (hidden ? 1 : 2)), rig.Manager.Happiness, 5);
    }

    /// <summary>
    /// The Raise variant pays 20 a pickup; the false case runs the Naughty variant, which pays 10.
    /// </summary>
    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 10)]
    public void Cash_pays_the_wallet_what_it_counts_toward_the_reward_by_scene(bool raise, int perPickup)
    {
        using var rig = new BabyRig(raise: raise, build: _ =>
        {
            BabyRig.Pickup("Cash", new Vector3(0f, 0f, 10f));
            BabyRig.Pickup("Cash", new Vector3(0f, 0f, 20f));
        });
        Prefs.SetInt("PlayerMoney", 100);

        rig.Touch(10f);
        rig.Touch(20f);
        // The second cash pickup is touched again to show that it pays once: in the Raise case the
        // wallet ends at 100 + 2 x 20 = 140, not 160.
        rig.Touch(20f);

        Assert.Equal(2 * perPickup, rig.Manager.RunMoney);
        Assert.Equal(100 + (2 * perPickup), Prefs.GetInt("PlayerMoney"));
        Assert.Equal((100 + (2 * perPickup)).ToString(System.Globalization.CultureInfo.InvariantCulture), rig.Hud.GamePlay.Cash.Value);
        Assert.Equal(2, rig.Cues(static s => s.CashPickupSound));
    }

    [Fact]
    public void Two_speed_triggers_in_quick_succession_multiply_the_speed_by_two_and_a_quarter_and_both_wear_off()
    {
        using var rig = new BabyRig(build: _ =>
        {
            BabyRig.Pickup("Speed Trigger", new Vector3(0f, 0f, 10f));
            BabyRig.Pickup("Speed Trigger", new Vector3(0f, 0f, 20f));
        });

        rig.Touch(10f);
        Assert.True(rig.Manager.IsSprinting);
        // One trigger multiplies the speed by 1.5: 6 becomes 9, and a second on top of it gives
        // 13.5, which is 6 x 2.25.
        Assert.Equal(9f, rig.Runner.Speed, 4);
        Assert.Equal(1, rig.Cues(static s => s.Boost));
        rig.Game.Run(0.5f);
        rig.Touch(20f);
        Assert.Equal(13.5f, rig.Runner.Speed, 4);

        // The boosts end separately, in the order they began. By now the first has run out, 13.5 /
        // 1.5 = 9, while the second still holds; 0.6 s later that has gone too and 9 / 1.5 = 6.
        rig.Game.Run(0.9f);
        Assert.Equal(9f, rig.Runner.Speed, 3);
        rig.Game.Run(0.6f);
        Assert.Equal(6f, rig.Runner.Speed, 3);
        // The flag stays set after the speed is back to 6, so it cannot be used to tell whether a
        // boost is still running.
        Assert.True(rig.Manager.IsSprinting);
    }

    [Fact]
    public void A_toy_tower_falls_and_a_brick_is_pushed_on()
    {
        Rigidbody[] blocks = [];
        Rigidbody brick = null!;
        using var rig = new BabyRig(build: _ =>
        {
            var tower = BabyRig.Pickup("ToyBlock", new Vector3(0f, 0f, 10f));
            blocks = [Block(tower, 0f), Block(tower, 0.5f)];
            // A child of the tower without a Rigidbody: the fall has to pass over it and still
            // release the real blocks.
            var bare = new GameObject("Bare Block", TestHost.Current.Host);
            bare.Transform.SetParent(tower.Transform, false);
            brick = BabyRig.Pickup("brick", new Vector3(0f, 0f, 20f)).AddComponent<Rigidbody>();
        });

        rig.Touch(10f);
        Assert.All(blocks, static b => Assert.False(b.IsKinematic));

        // MoveTo, not Touch, so the player is still at the brick when its velocity is read.
        rig.MoveTo(new Vector3(0f, 0f, 20f));
        rig.Game.Step();
        Assert.True(brick.Velocity.X > 0f && brick.Velocity.Z > 0f, $"the brick is pushed forward and right, not {brick.Velocity}");
    }

    [Fact]
    public void The_rewarded_pickups_hide_when_touched_and_ask_for_their_advertisement()
    {
        var placements = new List<string>();
        using var rig = new BabyRig(build: _ =>
        {
            BabyRig.Pickup("car", new Vector3(0f, 0f, 10f));
            BabyRig.Pickup("wing", new Vector3(0f, 0f, 20f));
            BabyRig.Pickup("iron", new Vector3(0f, 0f, 30f));
        });
        var ads = new GameObject("AdsManager", TestHost.Current.Host).AddComponent<Lifepath.Game.Monetization.Ads.AdsManager>();
        // The ads manager joins after the scene has started, so it gets a frame before the first
        // request.
        rig.Game.Step();
        rig.Manager.Car = new GameObject("Car", TestHost.Current.Host);
        // Hidden beforehand, so that seeing it active later proves the reward showed it.
        rig.Manager.Car.SetActive(false);

        rig.Touch(10f);
        // PlacementName holds only the latest request, so it has to be noted after each touch.
        placements.Add(Lifepath.Game.Monetization.Analytics.AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        ads.InvokeReward();
        Assert.True(rig.Manager.Car.ActiveSelf);
        Assert.True(rig.BabyAnim.IsTriggerSet("CarSit"));
        rig.Touch(20f);
        placements.Add(Lifepath.Game.Monetization.Analytics.AnalyticsManager.Of(TestHost.Current.Host).PlacementName);
        rig.Touch(30f);
        placements.Add(Lifepath.Game.Monetization.Analytics.AnalyticsManager.Of(TestHost.Current.Host).PlacementName);

        Assert.Equal(["Baby_Car", "Baby_Wings", "Iron_baby"], placements);
        Assert.Null(TestHost.Current.Host.FindObject("car Pickup"));
        Assert.Null(TestHost.Current.Host.FindObject("wing Pickup"));
        // The wing request was never rewarded, and the iron request came after it. One reward now
        // goes to the latest request only.
        ads.InvokeReward();
        Assert.True(rig.Manager.IsFly, "the last request's reward, the iron suit, is the one granted");
    }

    /// <summary>
    /// Blocks start kinematic so the tower stands still until the contact releases them.
    /// </summary>
    private static Rigidbody Block(GameObject tower, float y)
    {
        var block = new GameObject("Block", TestHost.Current.Host);
        block.Transform.SetParent(tower.Transform, false);
        block.Transform.LocalPosition = new Vector3(0f, y, 0f);
        var body = block.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        return body;
    }
}
