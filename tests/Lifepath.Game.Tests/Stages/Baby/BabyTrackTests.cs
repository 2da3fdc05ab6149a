/*
 * Checks the pieces that lie along a BabyLevel track: choice pickups, cash bills, the shut door
 * and the open door pair. BabyLevelRig.Trigger places a piece at a point, and Counting or Paying
 * ties it to the level found in the scene. The child is then moved by hand into the piece, or
 * through it and out again, so that the physics triggers fire without a steered run. Results are
 * read from the level's counters, the HUD, the pieces themselves and Prefs.
 */
using Lifepath.Game.Shared.Pieces;
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class BabyTrackTests
{
    /// <summary>
    /// The bar starts at 0.5, moves 0.2 per choice and is held within 0 to 1 at every step, not
    /// just at the end. For "+++-" it goes 0.7, 0.9, 1, 0.8, where a late clamp would give 0.9. For
    /// "----++" it goes 0.3, 0.1, 0, 0, 0.2, 0.4. The status has no such limit at these counts: -4
    /// + 2 = -2.
    /// </summary>
    [Theory]
    [InlineData("+", 1, 0.7f)]
    [InlineData("+++", 3, 1f)]
    [InlineData("---", -3, 0f)]
    [InlineData("--+", -1, 0.3f)]
    [InlineData("+++-", 2, 0.8f)]
    [InlineData("----++", -2, 0.4f)]
    public void Good_and_bad_pickups_count_choices_and_move_the_bar_within_0_to_1(string choices, int status, float bar)
    {
        using var rig = new BabyLevelRig();
        // Pickups stand 10 units apart, so the child meets one at a time and the order of the
        // string is the order of the choices.
        var z = 10f;
        foreach (var choice in choices)
        {
            var pickup = choice == '+'
                ? BabyLevelRig.Trigger<ChoicePickup>(new Vector3(0f, 0.5f, z)).Counting(good: true, TestHost.Current.Host.Find<BabyLevel>())
                : BabyLevelRig.Trigger<ChoicePickup>(new Vector3(0f, 0.5f, z)).Counting(good: false, TestHost.Current.Host.Find<BabyLevel>());
            rig.MoveChild(new Vector3(0f, 0f, z));
            Assert.False(pickup.GameObject.ActiveSelf);
            z += 10f;
        }

        Assert.Equal(status, rig.Level.BabyStatus);
        Assert.Equal(bar, rig.Level.Happiness, 5);

        // The bar's fill follows over half a second.
        rig.Game.Run(0.55f);
        Assert.Equal(bar, rig.Level.Fill.FillAmount, 4);
    }

    [Fact]
    public void Three_bills_pay_20_each_during_the_run_and_the_complete_screen_shows_135_and_adds_75()
    {
        using var rig = new BabyLevelRig();
        Prefs.SetInt("PlayerMoney", 100);
        Prefs.SetInt("LevelNumber", 8);
        for (var i = 0; i < 3; i++)
        {
            BabyLevelRig.Trigger<CashBill>(new Vector3(0f, 0.5f, 10f + (i * 10f))).Paying(20, TestHost.Current.Host.Find<BabyLevel>());
            rig.PassThrough(10f + (i * 10f));
        }

        // Cash counts bills, not money: three bills of 20 are 3 here and 60 in the wallet, which
        // goes from 100 to 160.
        Assert.Equal(3, rig.Level.Cash);
        Assert.Equal(160, Prefs.GetInt("PlayerMoney"));
        Assert.Equal("160", rig.Hud.Cash.Value);

        rig.Level.LevelComplete();

        // The screen shows 75 + 3 x 20 = 135, but only the 75 is new to the wallet: 160 + 75 =
        // 235. Adding the full 135 would pay the bills twice.
        Assert.Equal("135", rig.Level.CashReward.Value);
        Assert.Equal(135, Prefs.GetInt("Cash"));
        Assert.Equal(235, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(9, Prefs.GetInt("LevelNumber"));
        Assert.True(rig.Level.CompleteScreen.ActiveSelf);
    }

    [Fact]
    public void A_bill_hides_only_its_look_and_walking_back_through_it_pays_nothing_more()
    {
        using var rig = new BabyLevelRig();
        var bill = BabyLevelRig.Trigger<CashBill>(new Vector3(0f, 0.5f, 10f)).Paying(20, TestHost.Current.Host.Find<BabyLevel>());
        bill.Money = bill.GameObject.AddComponent<ParticleSystem>();
        // With PlayOnAwake off, the effect should be playing only because the bill was touched.
        bill.Money.PlayOnAwake = false;

        rig.PassThrough(10f);
        Assert.False(bill.GetComponent<MeshRenderer>()!.Enabled);
        Assert.True(bill.Money.IsPlaying);
        // The object has to stay active, since its particle effect sits on it and would stop with
        // it. That leaves the trigger in place too, so the bill itself must remember that it has
        // paid.
        Assert.True(bill.GameObject.ActiveSelf);
        rig.PassThrough(10f);

        Assert.Equal(1, rig.Level.Cash);
        Assert.Equal(20, Prefs.GetInt("PlayerMoney"));
    }

    [Fact]
    public void A_shut_door_stops_the_run_for_good_and_the_failed_screen_opens_two_seconds_later()
    {
        using var rig = new BabyLevelRig();
        Prefs.SetInt("LevelNumber", 3);
        var surface = new GameObject("Touch Surface", TestHost.Current.Host).AddComponent<Image>();
        var door = BabyLevelRig.Trigger<DoorFailScript>(new Vector3(0f, 0.5f, 10f));
        door.Script = rig.Runner;
        door.Gameplay = surface;
        door.Reason = "The STAIRS DOWN door ends the run.";
        rig.Level.FailedReason = new GameObject("Message", TestHost.Current.Host).AddComponent<Text>();
        // Puts the runner in its pressed state, so the door has a run in progress to stop.
        rig.Runner.IsPressed = true;

        rig.MoveChild(new Vector3(0f, 0f, 10f));
        Assert.Equal("The STAIRS DOWN door ends the run.", rig.Level.FailedReason.Value);

        Assert.False(rig.Runner.Enabled);
        // Speed is zeroed as well as the component disabled, so enabling the runner again would
        // not by itself resume the run.
        Assert.Equal(0f, rig.Runner.Speed);
        Assert.False(surface.RaycastTarget);
        Assert.True(rig.ChildAnim.IsTriggerSet("die"));
        // 1.9 s stays short of the two-second delay and the further 0.2 s passes it, so the screen
        // opens neither early nor late.
        rig.Game.Run(1.9f);
        Assert.False(rig.Level.FailScreen.ActiveSelf);
        rig.Game.Run(0.2f);
        Assert.True(rig.Level.FailScreen.ActiveSelf);
        Assert.Equal(3, Prefs.GetInt("LevelNumber"));
    }

    [Fact]
    public void An_open_door_pair_starts_both_leaves_swinging_when_the_child_arrives()
    {
        using var rig = new BabyLevelRig();
        var doors = BabyLevelRig.Trigger<DoorScript>(new Vector3(0f, 0.5f, 10f));
        var left = new GameObject("Left Door", TestHost.Current.Host).AddComponent<Animator>();
        var right = new GameObject("Right Door", TestHost.Current.Host).AddComponent<Animator>();
        // The leaves wait with their animators disabled; enabling them is what starts the swing.
        left.Enabled = false;
        right.Enabled = false;
        doors.Door = [left, right];

        // At z 5 the child is still short of the doors, so this rules out leaves that open before
        // anyone arrives.
        rig.MoveChild(new Vector3(0f, 0f, 5f));
        Assert.False(left.Enabled);
        rig.MoveChild(new Vector3(0f, 0f, 10f));

        Assert.True(left.Enabled);
        Assert.True(right.Enabled);
    }

    [Fact]
    public void Untagged_visitors_set_nothing_off()
    {
        using var rig = new BabyLevelRig();
        // Only the tag changes; the child keeps its collider and still enters both volumes, so the
        // tag alone decides. Both pieces share one spot, so a single move tests them together.
        rig.Child.Tag = "Untagged";
        var good = BabyLevelRig.Trigger<ChoicePickup>(new Vector3(0f, 0.5f, 10f)).Counting(good: true, TestHost.Current.Host.Find<BabyLevel>());
        var bill = BabyLevelRig.Trigger<CashBill>(new Vector3(0f, 0.5f, 10f)).Paying(20, TestHost.Current.Host.Find<BabyLevel>());

        rig.MoveChild(new Vector3(0f, 0f, 10f));

        Assert.True(good.GameObject.ActiveSelf);
        Assert.True(bill.GetComponent<MeshRenderer>()!.Enabled);
        Assert.Equal(0, rig.Level.BabyStatus);
        Assert.Equal(0, Prefs.GetInt("PlayerMoney"));
    }
}
