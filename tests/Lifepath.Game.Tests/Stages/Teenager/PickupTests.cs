/*
 * Covers what happens when the teenager touches a career item, an obstacle or a cash bill. Each
 * piece is a trigger given the level it reports to, and a contact changes that level's bar, count
 * or cash and plays a cue. Items and bills work once, while obstacles work again on each new
 * entry. The tests place pieces by hand and move the teenager in and out, because a contact is
 * only noticed when physics steps run with the two overlapping.
 */
using Lifepath.Game.Shared.Pieces;
using Lifepath.Game.Stages.Teenager;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Teenager;

public sealed class PickupTests
{
    [Fact]
    public void A_good_item_counts_once_moves_the_bar_up_a_fifth_plays_its_cue_and_is_gone()
    {
        using var rig = new TeenRig();
        var item = TeenRig.Trigger<ChoicePickup>("Good", new Vector3(0f, 0.5f, 10f), Vector3.One).Counting(good: true, TestHost.Current.Host.Find<TeenagerLevels>());

        // The same spot is visited twice. The first visit hides the item, so the second finds
        // nothing to count.
        rig.PassThrough(10f, 10f);

        Assert.Equal(1, rig.Levels.CareerStatus);
        Assert.Equal(0.2f, rig.Levels.Happiness, 5);
        Assert.False(item.GameObject.ActiveSelf);
        Assert.Equal(1, rig.Sfx.CountOneShots(rig.Sound.PositivePickupSound!));
    }

    [Fact]
    public void A_bad_item_counts_once_moves_the_bar_down_a_fifth_plays_its_cue_and_is_gone()
    {
        using var rig = new TeenRig();
        // Starts above zero so that the loss is visible: 0.6 - 0.2 = 0.4. From an empty bar the
        // clamp would hide it.
        rig.Levels.Happiness = 0.6f;
        var item = TeenRig.Trigger<ChoicePickup>("Bad", new Vector3(0f, 0.5f, 10f), Vector3.One).Counting(good: false, TestHost.Current.Host.Find<TeenagerLevels>());

        rig.PassThrough(10f, 10f);

        Assert.Equal(-1, rig.Levels.CareerStatus);
        Assert.Equal(0.4f, rig.Levels.Happiness, 5);
        Assert.False(item.GameObject.ActiveSelf);
        Assert.Equal(1, rig.Sfx.CountOneShots(rig.Sound.NegativePickupSound!));
    }

    [Fact]
    public void An_obstacle_stays_and_costs_a_fifth_and_a_stumble_on_every_pass_but_leaves_the_career_count()
    {
        using var rig = new TeenRig();
        // A full bar leaves room for two hits: 1, then 0.8, then 0.6.
        rig.Levels.Happiness = 1f;
        var cone = TeenRig.Trigger<ObstaclePiece>("Cone", new Vector3(0f, 0.5f, 10f), Vector3.One).StumblingFor(TestHost.Current.Host.Find<TeenagerLevels>());

        rig.MoveTeen(new Vector3(0f, 0f, 10f));
        Assert.True(rig.TeenAnim.IsTriggerSet("stumble"));
        // Clearing the trigger means the next check can only pass if the second hit sets it again.
        rig.TeenAnim.ResetTrigger("stumble");
        // The cone and the teenager's body together reach 0.8 along z, so four units away ends the
        // contact and coming back is a new entry.
        rig.MoveTeen(new Vector3(0f, 0f, 14f));
        rig.MoveTeen(new Vector3(0f, 0f, 10f));

        Assert.True(rig.TeenAnim.IsTriggerSet("stumble"));
        Assert.Equal(0.6f, rig.Levels.Happiness, 5);
        Assert.Equal(0, rig.Levels.CareerStatus);
        Assert.True(cone.GameObject.ActiveSelf);
        Assert.Equal(2, rig.Sfx.CountOneShots(rig.Sound.ObstacleHitSound!));
    }

    [Fact]
    public void A_cash_bill_pays_twenty_once_and_hides_its_look_however_often_it_is_walked_into()
    {
        using var rig = new TeenRig();
        new GameObject("HUD", TestHost.Current.Host).AddComponent<GamePlayScript>();
        Prefs.SetInt("PlayerMoney", 100);
        var bill = TeenRig.Trigger<CashBill>("Cash", new Vector3(0f, 0.5f, 10f), new Vector3(0.8f, 0.8f, 0.8f)).Paying(20, TestHost.Current.Host.Find<TeenagerLevels>());
        var look = bill.GameObject.AddComponent<MeshRenderer>();
        bill.Money = bill.GameObject.AddComponent<ParticleSystem>();
        // With automatic play off, the effect can only be playing because the bill was taken.
        bill.Money.PlayOnAwake = false;
        rig.Game.Step();

        rig.MoveTeen(new Vector3(0f, 0f, 10f));
        Assert.Equal(1, rig.Levels.Cash);
        Assert.Equal(120, Prefs.GetInt("PlayerMoney"));
        // The renderer is switched off rather than the effect, which sits on the same object and
        // has to keep playing.
        Assert.False(look.Enabled);
        Assert.True(bill.Money.IsPlaying);

        rig.MoveTeen(new Vector3(0f, 0f, 14f));
        rig.MoveTeen(new Vector3(0f, 0f, 10f));
        // Cash counts bills rather than money, so one bill gives 1 here and 20 in the stored
        // balance.
        Assert.Equal(1, rig.Levels.Cash);
        Assert.Equal(120, Prefs.GetInt("PlayerMoney"));
        Assert.Equal(1, rig.Sfx.CountOneShots(rig.Sound.CashPickupSound!));
    }

    [Fact]
    public void Pickups_without_a_level_manager_still_go_away_with_their_cue_and_touch_nothing()
    {
        using var rig = new TeenRig();
        GameObject.Destroy(rig.Levels.GameObject);
        // Destruction takes effect with the frame, and the lookup has to return null before the
        // pieces are made, so that each is given no level.
        rig.Game.Step();
        Assert.Null(TestHost.Current.Host.Find<TeenagerLevels>());
        var good = TeenRig.Trigger<ChoicePickup>("Good", new Vector3(0f, 0.5f, 10f), Vector3.One).Counting(good: true, TestHost.Current.Host.Find<TeenagerLevels>());
        var bad = TeenRig.Trigger<ChoicePickup>("Bad", new Vector3(0f, 0.5f, 16f), Vector3.One).Counting(good: false, TestHost.Current.Host.Find<TeenagerLevels>());
        TeenRig.Trigger<ObstaclePiece>("Cone", new Vector3(0f, 0.5f, 22f), Vector3.One).StumblingFor(TestHost.Current.Host.Find<TeenagerLevels>());

        rig.PassThrough(10f, 16f, 22f);

        Assert.False(good.GameObject.ActiveSelf);
        Assert.False(bad.GameObject.ActiveSelf);
        // The obstacle's cue does not depend on a level being there to take the penalty.
        Assert.Equal(1, rig.Sfx.CountOneShots(rig.Sound.ObstacleHitSound!));
        // A contact that used the missing level without checking for null would leave an error
        // line in the log.
        Assert.Empty(rig.Game.Lines(LogLevel.Error));
    }

    [Fact]
    public void Only_the_player_takes_items()
    {
        using var rig = new TeenRig();
        var item = TeenRig.Trigger<ChoicePickup>("Good", new Vector3(0f, 0.5f, 10f), Vector3.One).Counting(good: true, TestHost.Current.Host.Find<TeenagerLevels>());
        // The body and collider are unchanged, so only the missing "Player" tag can keep the item
        // from reacting.
        rig.Teen.Tag = "Untagged";

        rig.MoveTeen(new Vector3(0f, 0f, 10f));

        Assert.True(item.GameObject.ActiveSelf);
        Assert.Equal(0, rig.Levels.CareerStatus);
    }
}
