using Lifepath.Game.Stages.Teenager;

namespace Lifepath.Game.Tests.Stages.Teenager;

public sealed class PickupTests
{
    [Fact]
    public void A_good_item_counts_once_moves_the_bar_up_a_fifth_plays_its_cue_and_is_gone()
    {
        using var rig = new TeenRig();
        var item = TeenRig.Trigger<PositiveCollider>("Good", new Vector3(0f, 0.5f, 10f), Vector3.One);

        rig.PassThrough(10f, 10f);

        Assert.Equal(1, rig.Levels.careerStatus);
        Assert.Equal(0.2f, rig.Levels.oldtarget, 5);
        Assert.False(item.GameObject.ActiveSelf);
        Assert.Equal(1, rig.Sfx.CountOneShots(rig.Sound.PositivePickupSound!));
    }

    [Fact]
    public void A_bad_item_counts_once_moves_the_bar_down_a_fifth_plays_its_cue_and_is_gone()
    {
        using var rig = new TeenRig();
        rig.Levels.oldtarget = 0.6f;
        var item = TeenRig.Trigger<NegativeCollider>("Bad", new Vector3(0f, 0.5f, 10f), Vector3.One);

        rig.PassThrough(10f, 10f);

        Assert.Equal(-1, rig.Levels.careerStatus);
        Assert.Equal(0.4f, rig.Levels.oldtarget, 5);
        Assert.False(item.GameObject.ActiveSelf);
        Assert.Equal(1, rig.Sfx.CountOneShots(rig.Sound.NegativePickupSound!));
    }

    [Fact]
    public void An_obstacle_stays_and_costs_a_fifth_and_a_stumble_on_every_pass_but_leaves_the_career_count()
    {
        using var rig = new TeenRig();
        rig.Levels.oldtarget = 1f;
        var cone = TeenRig.Trigger<ObstacleScript>("Cone", new Vector3(0f, 0.5f, 10f), Vector3.One);

        rig.MoveTeen(new Vector3(0f, 0f, 10f));
        Assert.True(rig.TeenAnim.IsTriggerSet("stumble"));
        rig.TeenAnim.ResetTrigger("stumble");
        rig.MoveTeen(new Vector3(0f, 0f, 14f));
        rig.MoveTeen(new Vector3(0f, 0f, 10f));

        Assert.True(rig.TeenAnim.IsTriggerSet("stumble"));
        Assert.Equal(0.6f, rig.Levels.oldtarget, 5);
        Assert.Equal(0, rig.Levels.careerStatus);
        Assert.True(cone.GameObject.ActiveSelf);
        Assert.Equal(2, rig.Sfx.CountOneShots(rig.Sound.obstacleHitSound!));
    }

    [Fact]
    public void A_cash_bill_pays_twenty_hides_its_look_and_pays_again_when_walked_into_again()
    {
        using var rig = new TeenRig();
        new GameObject("HUD", TestHost.Current.Host).AddComponent<GamePlayScript>();
        Prefs.SetInt("PlayerMoney", 100);
        var bill = TeenRig.Trigger<TeenagerCash>("Cash", new Vector3(0f, 0.5f, 10f), new Vector3(0.8f, 0.8f, 0.8f));
        var look = bill.GameObject.AddComponent<MeshRenderer>();
        bill.money = bill.GameObject.AddComponent<ParticleSystem>();
        bill.money.PlayOnAwake = false;
        rig.Game.Step();

        rig.MoveTeen(new Vector3(0f, 0f, 10f));
        Assert.Equal(1, rig.Levels.cash);
        Assert.Equal(120, Prefs.GetInt("PlayerMoney"));
        Assert.False(look.Enabled);
        Assert.True(bill.money.IsPlaying);

        rig.MoveTeen(new Vector3(0f, 0f, 14f));
        rig.MoveTeen(new Vector3(0f, 0f, 10f));
        Assert.Equal(2, rig.Levels.cash);
        Assert.Equal(140, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(2, rig.Sfx.CountOneShots(rig.Sound.CashPickupSound!));
    }

    [Fact]
    public void Pickups_without_a_level_manager_still_go_away_with_their_cue_and_touch_nothing()
    {
        using var rig = new TeenRig();
        GameObject.Destroy(rig.Levels.GameObject);
        rig.Game.Step();
        Assert.Null(TestHost.Current.Host.Find<TeenagerLevels>());
        var good = TeenRig.Trigger<PositiveCollider>("Good", new Vector3(0f, 0.5f, 10f), Vector3.One);
        var bad = TeenRig.Trigger<NegativeCollider>("Bad", new Vector3(0f, 0.5f, 16f), Vector3.One);
        TeenRig.Trigger<ObstacleScript>("Cone", new Vector3(0f, 0.5f, 22f), Vector3.One);

        rig.PassThrough(10f, 16f, 22f);

        Assert.False(good.GameObject.ActiveSelf);
        Assert.False(bad.GameObject.ActiveSelf);
        Assert.Equal(1, rig.Sfx.CountOneShots(rig.Sound.obstacleHitSound!));
        Assert.Empty(rig.Game.Lines(LogLevel.Error));
    }

    [Fact]
    public void Only_the_player_takes_items()
    {
        using var rig = new TeenRig();
        var item = TeenRig.Trigger<PositiveCollider>("Good", new Vector3(0f, 0.5f, 10f), Vector3.One);
        rig.Teen.Tag = "Untagged";

        rig.MoveTeen(new Vector3(0f, 0f, 10f));

        Assert.True(item.GameObject.ActiveSelf);
        Assert.Equal(0, rig.Levels.careerStatus);
    }
}
