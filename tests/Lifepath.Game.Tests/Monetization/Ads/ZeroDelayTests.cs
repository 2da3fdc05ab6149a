using Lifepath.Sdk.Ads;

namespace Lifepath.Game.Tests.Monetization.Ads;

/// <summary>Stand-ins whose every delay is zero (handed to them directly, past the settings file's minimums).</summary>
public sealed class ZeroDelayTests
{
    private static readonly AdKindSimulation Instant = new() { FillRate = 1, ErrorRate = 0, LoadSeconds = 0, ShowSeconds = 0 };

    [Fact]
    public void A_banner_that_loads_and_refreshes_at_once_does_so_at_most_once_a_frame_and_frames_go_on()
    {
        using var rig = new AdsRig(mediation: Zero, network: Zero).Started();
        var before = AdsRig.Loads(rig.Mediation.Server, AdKind.Banner);
        rig.Ads.ShowBanner();

        const int Frames = 60;
        rig.Game.Step(Frames);

        // Each refresh is a job added by the last one's callback, so it runs at the next pump at
        // the earliest: a steady trickle, never a pump that never ends.
        var loads = AdsRig.Loads(rig.Mediation.Server, AdKind.Banner) - before;
        Assert.InRange(loads, 2, Frames);
        Assert.True(rig.Mediation.BannerView(rig.Ads.Applovin.BannerID)!.Drawn);
    }

    private static AdSimulationSettings Zero(AdSimulationSettings ads) => ads with
    {
        InitializeSeconds = 0,
        BannerRefreshSeconds = 0,
        CloseAfterSeconds = 0,
        Banner = Instant,
        Mrec = Instant,
        Interstitial = Instant,
        Rewarded = Instant,
        AppOpen = Instant,
    };
}
