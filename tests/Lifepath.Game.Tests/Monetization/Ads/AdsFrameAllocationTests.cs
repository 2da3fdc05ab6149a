namespace Lifepath.Game.Tests.Monetization.Ads;

/// <summary>The ads layer rides along on every frame (its clock, the banner views, the dispatcher), so a quiet frame with ads on screen must allocate nothing.</summary>
public sealed class AdsFrameAllocationTests
{
    [Fact]
    public void A_quiet_frame_with_the_banner_and_the_mrec_up_allocates_nothing()
    {
        using var rig = new AdsRig().Started();
        rig.Ads.ShowBanner();
        rig.Ads.ShowMREC();
        rig.Game.Run(2f);
        Assert.True(rig.Mediation.BannerView(rig.Ads.Applovin.BannerID)!.Drawn);
        Assert.True(rig.Network.Views[^1].View.Drawn);

        var allocated = new long[240];
        for (var frame = 0; frame < allocated.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            rig.Game.Step();
            allocated[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.All(allocated, bytes => Assert.Equal(0, bytes));
    }

    [Fact]
    public void A_frame_of_a_running_countdown_allocates_nothing()
    {
        using var rig = new AdsRig().Started();
        rig.Ads.ShowInterstitial(Placements.LevelCompleteInterstitial);

        // The frames right after the show carry the SDK's displayed and paid events; the countdown follows.
        rig.Game.Step(10);
        var allocated = new long[90];
        for (var frame = 0; frame < allocated.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            rig.Game.Step();
            allocated[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.NotNull(rig.Showing);
        Assert.All(allocated, bytes => Assert.Equal(0, bytes));
    }
}
