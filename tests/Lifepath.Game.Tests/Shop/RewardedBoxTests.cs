/*
 * Checks the box that is unlocked by a reward instead of cash. Standing on it fills a ring, a full
 * ring puts the box into the handler's CurrentReward as an offer, and RewardUser then unlocks it
 * and stores that. The first two tests follow the ring and the offer through stays of different
 * lengths; the last calls RewardUser directly and reopens the shop from the same folder.
 */
namespace Lifepath.Game.Tests.Shop;

/// <summary>The box unlocked by an advertisement: its ring fills over three seconds of standing, offers once per stay, and the reward unlocks it for good.</summary>
public sealed class RewardedBoxTests
{
    [Fact]
    public void Standing_three_seconds_fills_the_ring_presses_the_button_and_offers_the_box_once_per_stay()
    {
        using var visit = new ShopVisit(() => Prefs.SetInt("Tutorial", 1));
        var box = visit.Rewarded;
        var rest = box.CubeButton.Transform.LocalPosition;

        visit.StandOn(box);
        visit.Game.Run(1.5f);
        // Half of the three seconds gives about 0.5; the range allows for the frames spent
        // stepping on.
        Assert.InRange(box.CurrentFillAmount, 0.45f, 0.6f);
        Assert.Equal(box.CurrentFillAmount, box.Gauge.FillAmount);
        Assert.Equal(rest.Y - 0.1f, box.CubeButton.Transform.LocalPosition.Y, 4);
        Assert.Null(visit.Handler.CurrentReward);

        visit.Game.Run(1.6f);
        // 3.1 seconds in all, just past the three needed, and the fill stops at exactly 1.
        Assert.Equal(1f, box.CurrentFillAmount);
        Assert.Same(box, visit.Handler.CurrentReward);

        // Still standing: no second offer.
        visit.Handler.CurrentReward = null;
        visit.Game.Run(2f);
        Assert.Null(visit.Handler.CurrentReward);

        visit.StepOff();
        Assert.Equal(0f, box.Gauge.FillAmount);
        Assert.Equal(rest, box.CubeButton.Transform.LocalPosition);
        visit.StandOn(box);
        visit.Game.Run(3.1f);
        Assert.Same(box, visit.Handler.CurrentReward);
        // A second stay brings a second offer, but an offer alone does not unlock the box.
        Assert.False(box.RewardItem.ActiveSelf);
    }

    [Fact]
    public void Leaving_at_nine_tenths_and_coming_back_starts_the_ring_from_empty()
    {
        using var visit = new ShopVisit(() => Prefs.SetInt("Tutorial", 1));
        var box = visit.Rewarded;

        visit.StandOn(box);
        // 2.65 of 3 seconds is about 0.88, close to full but with no offer made yet.
        visit.Game.Run(2.65f);
        Assert.InRange(box.CurrentFillAmount, 0.85f, 0.95f);

        visit.StepOff();
        visit.StandOn(box);

        Assert.InRange(box.CurrentFillAmount, 0f, 0.05f);
        // Had the ring kept its 0.88, one more second would have added a third and filled it, so
        // the missing offer proves the restart.
        visit.Game.Run(1f);
        Assert.Null(visit.Handler.CurrentReward);
    }

    [Fact]
    public void The_reward_unlocks_the_box_stores_and_flushes_it_and_the_next_run_opens_it_unlocked()
    {
        using var folder = new TempFolder();
        using (var first = new ShopVisit(() => Prefs.SetInt("Tutorial", 1), folder.Path))
        {
            var box = first.Rewarded;
            Assert.False(Prefs.HasKey("Box_5_CompletionStatus"));

            box.RewardUser();

            // The writer runs on its own thread, so the file is read only after it has caught up.
            Assert.True(first.Game.Host.Prefs.WaitForWriter(TimeSpan.FromSeconds(10)));
            using var onDisk = new PrefsStore(folder.File("prefs.json"));
            Assert.Equal(1, onDisk.GetInt("Box_5_CompletionStatus"));
            Assert.True(box.RewardItem.ActiveSelf);
            Assert.False(box.CubeButton.ActiveSelf);
            Assert.False(box.Gauge.Transform.Parent!.GameObject.ActiveSelf);
            Assert.True(box.Confetti!.ActiveSelf);
            Assert.False(box.GetComponent<Collider>()!.Enabled);
            Assert.False(box.GetComponent<MeshRenderer>()!.Enabled);
        }

        using var second = new ShopVisit(dataDirectory: folder.Path);
        var again = second.Rewarded;
        Assert.True(again.RewardItem.ActiveSelf);
        Assert.False(again.CubeButton.ActiveSelf);
        Assert.False(again.GetComponent<Collider>()!.Enabled);
        Assert.All(again.ThingsToturnOff, thing => Assert.False(thing.ActiveSelf));

        // Unlocked, it no longer fills or offers when walked over.
        second.StandOn(again);
        // Longer than the three seconds that would fill a locked box's ring.
        second.Game.Run(3.5f);
        Assert.Null(second.Handler.CurrentReward);
    }
}
