using Lifepath.Game.Stages.Baby;

namespace Lifepath.Game.Tests.Stages.Baby;

public sealed class BabyTrackTests
{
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
        var z = 10f;
        foreach (var choice in choices)
        {
            var pickup = choice == '+'
                ? (Behaviour)BabyLevelRig.Trigger<BabyPositive>(new Vector3(0f, 0.5f, z))
                : BabyLevelRig.Trigger<BabyNegative>(new Vector3(0f, 0.5f, z));
            rig.MoveChild(new Vector3(0f, 0f, z));
            Assert.False(pickup.GameObject.ActiveSelf);
            z += 10f;
        }

        Assert.Equal(status, rig.Level.babyStatus);
        Assert.Equal(bar, rig.Level.oldtarget, 5);

        // The bar's fill follows over half a second.
        rig.Game.Run(0.55f);
        Assert.Equal(bar, rig.Level.fill.FillAmount, 4);
    }

    [Fact]
    public void Three_bills_pay_20_each_during_the_run_and_the_complete_screen_shows_135_and_adds_75()
    {
        using var rig = new BabyLevelRig();
        Prefs.SetInt("PlayerMoney", 100);
        Prefs.SetInt("LevelNumber", 8);
        for (var i = 0; i < 3; i++)
        {
            BabyLevelRig.Trigger<BabyCash>(new Vector3(0f, 0.5f, 10f + (i * 10f)));
            rig.PassThrough(10f + (i * 10f));
        }

        Assert.Equal(3, rig.Level.cash);
        Assert.Equal(160, Prefs.GetInt("PlayerMoney"));
        Assert.Equal("160", rig.Hud.Cash.Value);

        rig.Level.LevelComplete();

        Assert.Equal("135", rig.Level.cashReward.Value);
        Assert.Equal(135, Prefs.GetInt("Cash"));
        Assert.Equal(235, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(9, Prefs.GetInt("LevelNumber"));
        Assert.True(rig.Level.completeScreen.ActiveSelf);
    }

    [Fact]
    public void A_bill_hides_only_its_look_so_walking_back_through_it_pays_again()
    {
        using var rig = new BabyLevelRig();
        var bill = BabyLevelRig.Trigger<BabyCash>(new Vector3(0f, 0.5f, 10f));
        bill.money = bill.GameObject.AddComponent<ParticleSystem>();
        bill.money.PlayOnAwake = false;

        rig.PassThrough(10f);
        Assert.False(bill.GetComponent<MeshRenderer>()!.Enabled);
        Assert.True(bill.money.IsPlaying);
        Assert.True(bill.GameObject.ActiveSelf);
        rig.PassThrough(10f);

        Assert.Equal(2, rig.Level.cash);
        Assert.Equal(40, Prefs.GetInt("PlayerMoney"));
    }

    [Fact]
    public void A_shut_door_stops_the_run_for_good_and_the_failed_screen_opens_two_seconds_later()
    {
        using var rig = new BabyLevelRig();
        Prefs.SetInt("LevelNumber", 3);
        var surface = new GameObject("Touch Surface", TestHost.Current.Host).AddComponent<Image>();
        var door = BabyLevelRig.Trigger<doorFailScript>(new Vector3(0f, 0.5f, 10f));
        door.script = rig.Runner;
        door.gameplay = surface;
        door.reason = "The STAIRS DOWN door ends the run.";
        rig.Level.failedReason = new GameObject("Message", TestHost.Current.Host).AddComponent<Text>();
        rig.Runner.IsPressed = true;

        rig.MoveChild(new Vector3(0f, 0f, 10f));
        Assert.Equal("The STAIRS DOWN door ends the run.", rig.Level.failedReason.Value);

        Assert.False(rig.Runner.Enabled);
        Assert.Equal(0f, rig.Runner.speed);
        Assert.False(surface.RaycastTarget);
        Assert.True(rig.ChildAnim.IsTriggerSet("die"));
        rig.Game.Run(1.9f);
        Assert.False(rig.Level.failScreen.ActiveSelf);
        rig.Game.Run(0.2f);
        Assert.True(rig.Level.failScreen.ActiveSelf);
        Assert.Equal(3, Prefs.GetInt("LevelNumber"));
    }

    [Fact]
    public void An_open_door_pair_starts_both_leaves_swinging_when_the_child_arrives()
    {
        using var rig = new BabyLevelRig();
        var doors = BabyLevelRig.Trigger<doorScript>(new Vector3(0f, 0.5f, 10f));
        var left = new GameObject("Left Door", TestHost.Current.Host).AddComponent<Animator>();
        var right = new GameObject("Right Door", TestHost.Current.Host).AddComponent<Animator>();
        left.Enabled = false;
        right.Enabled = false;
        doors.door = [left, right];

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
        rig.Child.Tag = "Untagged";
        var good = BabyLevelRig.Trigger<BabyPositive>(new Vector3(0f, 0.5f, 10f));
        var bill = BabyLevelRig.Trigger<BabyCash>(new Vector3(0f, 0.5f, 10f));

        rig.MoveChild(new Vector3(0f, 0f, 10f));

        Assert.True(good.GameObject.ActiveSelf);
        Assert.True(bill.GetComponent<MeshRenderer>()!.Enabled);
        Assert.Equal(0, rig.Level.babyStatus);
        Assert.Equal(0, Prefs.GetInt("PlayerMoney"));
    }
}
