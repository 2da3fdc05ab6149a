/*
 * Follows banners from a request on the ads manager to the views that the local SDKs draw. The
 * mediation SDK is the first source of a banner and the network stands in when it has no fill,
 * while the MREC comes from the network. Fill rates and refresh intervals are passed to the AdsRig
 * constructor, and Started then brings both networks up. BannerStatus and MrecStatus on the
 * manager hold what the game wants; Drawn on a view tells what is on screen, and the two can
 * differ.
 */
using Lifepath.Game.Monetization.Ads;
using Lifepath.Sdk.Network;

namespace Lifepath.Game.Tests.Monetization.Ads;

/// <summary>Banner and MREC state across the two networks, their reposition, and what the window draws.</summary>
public sealed class BannerTests
{
    [Fact]
    public void A_banner_asked_for_before_start_up_is_drawn_from_the_mediation_sdk_once_it_loads()
    {
        using var rig = new AdsRig();
        // Asked for before the networks start, so at this point it is just a recorded wish that
        // start-up has to honour later.
        rig.Ads.ShowBanner();
        Assert.True(rig.Ads.BannerStatus);
        rig.Started();

        var view = rig.Mediation.BannerView(rig.Ads.Applovin.BannerID);
        Assert.NotNull(view);
        Assert.True(view!.Drawn);
        // The banner's lower edge lies at 1920, the bottom of the screen.
        Assert.Equal(1920f, view.Rect.Y + view.Rect.Height, 1);
        Assert.DoesNotContain(rig.Network.Views, v => v.View.Drawn);
    }

    [Fact]
    public void When_the_mediation_banner_cannot_fill_the_network_banner_shows_instead()
    {
        // Only the mediation server is left without fill; the network keeps its certain fill and
        // can take over.
        using var rig = new AdsRig(mediation: ads => ads with { Banner = AdsRig.NoFill });
        rig.Ads.ShowBanner();
        rig.Started();

        var shown = Assert.Single(rig.Network.Views);
        Assert.True(shown.View.Drawn);
        Assert.Equal(AdPosition.Bottom, shown.Position);
        // The mediation view still exists after the failed load but stays undrawn, so two banners
        // do not overlap.
        Assert.False(rig.Mediation.BannerView(rig.Ads.Applovin.BannerID)!.Drawn);
    }

    [Fact]
    public void Hiding_while_the_network_banner_loads_keeps_it_hidden_when_it_arrives()
    {
        using var rig = new AdsRig(mediation: ads => ads with { Banner = AdsRig.NoFill }).Started();
        rig.Ads.ShowBanner();
        // Hidden in the same frame as the request, while the load still needs half a second. The
        // two seconds that follow let it arrive, and it must respect the later wish.
        rig.Ads.HideBanner();
        rig.Game.Run(2f);
        Assert.All(rig.Network.Views, v => Assert.False(v.View.Drawn));
        Assert.False(rig.Ads.Admob.BannerStatus);
    }

    [Fact]
    public void Reposition_to_the_same_place_does_nothing_and_to_another_rebuilds_there_on_the_next_show()
    {
        using var rig = new AdsRig().Started();
        rig.Ads.ShowBanner();
        rig.Game.Run(2f);
        var first = rig.Mediation.BannerView(rig.Ads.Applovin.BannerID);

        // Bottom and full width are the current placement, so the same view object has to survive.
        rig.Ads.RepositionBanner(AdPosition.Bottom, AdsManager.BannerWidth.Full);
        Assert.Same(first, rig.Mediation.BannerView(rig.Ads.Applovin.BannerID));

        // A real move destroys the old view but keeps the wish. No replacement exists until
        // ShowBanner is called again, so a caller that repositions has to show afterwards.
        rig.Ads.RepositionBanner(AdPosition.Top, AdsManager.BannerWidth.Half);
        rig.Game.Step();
        Assert.Null(rig.Mediation.BannerView(rig.Ads.Applovin.BannerID));
        Assert.True(first!.IsDestroyed);
        Assert.True(rig.Ads.BannerStatus);

        rig.Ads.ShowBanner();
        rig.Game.Run(2f);
        var moved = rig.Mediation.BannerView(rig.Ads.Applovin.BannerID)!;
        Assert.True(moved.Drawn);
        Assert.Equal(0f, moved.Rect.Y, 1);
        // Half width is 320 points in the network test below, which matches 960 pixels at 3 pixels
        // to a point.
        Assert.Equal(960f, moved.Rect.Width, 1);
    }

    [Theory]
    [InlineData(AdsManager.BannerWidth.Half, 320)]
    [InlineData(AdsManager.BannerWidth.Full, 360)]
    public void The_network_banner_is_asked_for_at_the_width_of_the_setting(AdsManager.BannerWidth width, int points)
    {
        // With no mediation fill the request reaches the network, where the size asked for can be
        // read from the view.
        using var rig = new AdsRig(mediation: ads => ads with { Banner = AdsRig.NoFill }, settings: s => s with { BannerSize = width });
        rig.Ads.ShowBanner();
        rig.Started();
        Assert.Equal(points, Assert.Single(rig.Network.Views).Size.Width);
    }

    [Fact]
    public void The_mrec_comes_from_the_network_at_its_place_and_a_reposition_clears_the_wish()
    {
        using var rig = new AdsRig().Started();
        rig.Ads.ShowMREC();
        rig.Game.Run(1f);
        var view = Assert.Single(rig.Network.Views);
        Assert.Equal(AdSize.MediumRectangle, view.Size);
        Assert.Equal(AdPosition.BottomLeft, view.Position);
        Assert.True(view.View.Drawn);

        rig.Ads.RepositionMREC(AdPosition.BottomLeft);
        Assert.True(rig.Ads.MrecStatus);

        // Unlike a banner, a moved MREC also loses its wish, so it does not come back without a
        // new ShowMREC.
        rig.Ads.RepositionMREC(AdPosition.TopRight);
        Assert.False(rig.Ads.MrecStatus);
        Assert.True(view.IsDestroyed);
        rig.Game.Run(1f);
        // The list keeps destroyed views, so a count of one means that no new view was made during
        // that second. For the same reason the newest view is taken from the end of the list
        // below.
        Assert.Single(rig.Network.Views);

        rig.Ads.ShowMREC();
        rig.Game.Run(1f);
        Assert.Equal(AdPosition.TopRight, rig.Network.Views[^1].Position);
    }

    [Fact]
    public void A_failed_mrec_is_destroyed_and_no_longer_wanted()
    {
        // The network is the MREC's source here, so a missing fill there ends the request: both
        // the wish and the view are cleared.
        using var rig = new AdsRig(network: ads => ads with { Mrec = AdsRig.NoFill }).Started();
        rig.Ads.ShowMREC();
        rig.Game.Run(1f);
        Assert.False(rig.Ads.MrecStatus);
        Assert.Null(rig.Ads.Admob.MrecView);
    }

    [Fact]
    public void Hide_all_remembers_what_was_wanted_and_resume_brings_back_only_that()
    {
        using var rig = new AdsRig().Started();
        rig.Ads.ShowBanner();
        rig.Game.Run(1f);
        rig.Ads.HideAllBanners();
        rig.Game.Step();
        Assert.False(rig.Mediation.BannerView(rig.Ads.Applovin.BannerID)!.Drawn);

        // The MREC was never asked for, so resuming must not request one. The empty network list
        // confirms this, as any MREC would have added a view there.
        rig.Ads.ResumeAllBanners();
        rig.Game.Step();
        Assert.True(rig.Ads.BannerStatus);
        Assert.False(rig.Ads.MrecStatus);
        Assert.True(rig.Mediation.BannerView(rig.Ads.Applovin.BannerID)!.Drawn);
        Assert.Empty(rig.Network.Views);
    }

    [Theory]
    [InlineData("MREC")]
    [InlineData("banner")]
    public void The_network_banner_and_mrec_refresh_so_they_pay_again_while_on_screen(string adType)
    {
        // With a load of 0.5 seconds and an interval of 2, a cycle lasts 2.5 seconds. Mediation
        // has no fill, so the banner case is served by the network too.
        using var rig = new AdsRig(mediation: ads => ads with { Banner = AdsRig.NoFill }, network: ads => ads with { BannerRefreshSeconds = 2 }).Started();
        if (adType == "MREC")
        {
            rig.Ads.ShowMREC();
        }
        else
        {
            rig.Ads.ShowBanner();
        }

        rig.Game.Run(1f);
        var paid = Paid(rig, adType);
        Assert.Equal(1, paid);

        // Every refresh interval after a load ends, a new one: loaded at 3, 5.5 and 8 seconds.
        rig.Game.Run(8f);
        // The first load ended at 0.5 seconds and three more by second 8, which makes 4 at second
        // 9. The next would end at 10.5, well clear of this check.
        Assert.Equal(4, Paid(rig, adType));
        Assert.True(rig.Network.Views[^1].View.Drawn);

        // Hidden, it still refreshes but no longer pays.
        if (adType == "MREC")
        {
            rig.Ads.HideMREC();
        }
        else
        {
            rig.Ads.HideBanner();
        }

        // This runs from second 9 to 15, long enough for loads to end at 10.5 and 13; the count of
        // 4 must not move.
        rig.Game.Run(6f);
        Assert.Equal(4, Paid(rig, adType));
    }

    [Fact]
    public void A_network_banner_whose_refresh_fails_is_destroyed_and_a_new_one_is_asked_for()
    {
        // Mediation never fills, so the network has to carry the banner. A fill rate of one half
        // lets its refreshes both succeed and fail, which is why the steps below wait for a state
        // and not for a fixed time.
        using var rig = new AdsRig(
            mediation: ads => ads with { Banner = AdsRig.NoFill, BannerRefreshSeconds = 1 },
            network: ads => ads with { Banner = AdsRig.Certain with { FillRate = 0.5 }, BannerRefreshSeconds = 1 }).Started();
        rig.Ads.ShowBanner();
        rig.Game.RunUntil(() => rig.Network.Views.Any(v => v.View.Drawn), 30f, "a network banner on screen");
        var shown = rig.Network.Views.First(v => v.View.Drawn);

        rig.Game.RunUntil(() => shown.IsDestroyed, 30f, "a refresh of the shown banner to fail");
        // Compared with the earlier view as an object, so the old banner cannot pass for its
        // replacement.
        rig.Game.RunUntil(() => rig.Network.Views[^1] != shown && rig.Network.Views[^1].View.Drawn, 30f, "a new network banner on screen");
        Assert.True(rig.Ads.BannerStatus);
    }

    [Fact]
    public void The_banner_moves_to_the_network_when_a_mediation_refresh_fails_and_back_when_one_fills()
    {
        using var rig = new AdsRig(mediation: ads => ads with { Banner = AdsRig.Certain with { FillRate = 0.5 }, BannerRefreshSeconds = 1 }).Started();
        rig.Ads.ShowBanner();
        var mediation = rig.Mediation.BannerView(rig.Ads.Applovin.BannerID)!;
        bool NetworkDrawn() => rig.Network.Views.Any(v => v.View.Drawn);

        // Both halves of each condition matter: one network's banner must be drawn and the other's
        // not, first in one direction and then in the other.
        rig.Game.RunUntil(() => NetworkDrawn() && !mediation.Drawn, 60f, "the network banner in place of a failed mediation refresh");
        rig.Game.RunUntil(() => mediation.Drawn && !NetworkDrawn(), 60f, "the mediation banner back after a refresh that filled");
        // The network's own status drops when mediation takes over again, while the manager's
        // stays true because the game still wants a banner.
        Assert.False(rig.Ads.Admob.BannerStatus);
        Assert.True(rig.Ads.BannerStatus);
    }

    /// <summary>
    /// Counts recorded payments by network label and ad type, so mediation revenue is left out. The
    /// type is compared exactly, hence "MREC" in capitals and "banner" in lower case in the test
    /// data.
    /// </summary>
    private static int Paid(AdsRig rig, string adType) => rig.Metrics.Revenues.Count(r => r.AdNetwork == "Admob_Native" && r.AdType == adType);
}
