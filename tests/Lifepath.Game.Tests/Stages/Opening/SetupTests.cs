/*
 * Checks what the opening handler shows and hides during set-up for a given set of stored keys.
 * Each test stores its keys in the rig's prepare callback, because set-up has already run when the
 * constructor returns, and then reads the active state of the wired objects by name. The last test
 * watches an ads manager instead, to see that the banner request is not repeated.
 */
using Lifepath.Game.Monetization.Ads;

namespace Lifepath.Game.Tests.Stages.Opening;

public sealed class SetupTests
{
    [Theory]
    [InlineData(0, "Level0", "bride")]
    [InlineData(1, "Level1", "venue")]
    [InlineData(2, "Level2", "bride")]
    public void The_stored_layout_picks_the_layout_root_and_the_venue_or_the_bride(int layout, string shownLevel, string shownSet)
    {
        using var rig = new OpeningRig(() => Prefs.SetInt("PlayedFirst", layout));

        // All three roots are checked, so a layout that shows an extra level fails as well as one
        // that shows the wrong level.
        foreach (var level in (string[])["Level0", "Level1", "Level2"])
        {
            Assert.Equal(level == shownLevel, rig[level].ActiveSelf);
        }

        Assert.True(rig[shownSet].ActiveSelf);
        Assert.False(rig[shownSet == "venue" ? "bride" : "venue"].ActiveSelf);

        // Only the venue dresses the bride in white from the start.
        Assert.Equal(layout == 1, rig["Clothes0"].ActiveSelf && rig["Clothes1"].ActiveSelf);
        Assert.False(rig["Clothes2"].ActiveSelf || rig["Clothes3"].ActiveSelf);
    }

    /// <summary>
    /// This covers the handler alone, without a track. UnknownLayoutTests covers the full run,
    /// where such a number plays the first wedding.
    /// </summary>
    [Fact]
    public void A_layout_number_no_layout_answers_to_shows_none_and_says_so()
    {
        using var rig = new OpeningRig(() => Prefs.SetInt("PlayedFirst", 7));

        Assert.False(rig["Level0"].ActiveSelf || rig["Level1"].ActiveSelf || rig["Level2"].ActiveSelf);
        Assert.Contains(rig.Game.Lines(LogLevel.Warning), line => line.Contains("PlayedFirst", StringComparison.Ordinal));
    }

    /// <summary>
    /// The two keys act independently: the crown key decides only the crown, the chairs key both
    /// pairs of gates. The last row stores 5 to show that a count above one works like 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true, false)]
    [InlineData(1, 0, false, true, false)]
    [InlineData(0, 1, true, false, true)]
    [InlineData(1, 5, false, false, true)]
    public void Won_decorations_hide_the_crown_and_swap_the_orange_chair_and_new_rug_gates_for_the_bad_ones(int crownWon, int venueWon, bool crownOffered, bool goodGates, bool badGates)
    {
        using var rig = new OpeningRig(() =>
        {
            Prefs.SetInt("Crown", crownWon);
            Prefs.SetInt("OrangeChairs", venueWon);
        });

        Assert.Equal(crownOffered, rig["CrownObj"].ActiveSelf);
        Assert.Equal(goodGates, rig["orangeChairGate"].ActiveSelf);
        Assert.Equal(goodGates, rig["newRugGate"].ActiveSelf);
        Assert.Equal(badGates, rig["ItalianGate"].ActiveSelf);
        Assert.Equal(badGates, rig["RedRugGate"].ActiveSelf);
    }

    /// <summary>
    /// A stored 2 means the red rug and yellow chairs, 1 the blue ones. The last row stores 2 for
    /// both at level 1 and expects nothing; its nulls match no name, so all four must be hidden.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 2, "OpenedRedRug", "YellowChairs")]
    [InlineData(4, 1, 1, "OpenedBlueRug", "BlueChairs")]
    [InlineData(1, 2, 2, null, null)]
    public void A_venue_that_kept_its_rug_and_chairs_shows_them_except_on_a_new_players_first_visit(int level, int rugs, int chairs, string? rug, string? chairSet)
    {
        using var rig = new OpeningRig(() =>
        {
            Prefs.SetInt("LevelNumber", level);
            Prefs.SetInt("Rugs", rugs);
            Prefs.SetInt("Chairs", chairs);
        });

        foreach (var name in (string[])["OpenedRedRug", "OpenedBlueRug", "YellowChairs", "BlueChairs"])
        {
            Assert.Equal(name == rug || name == chairSet, rig[name].ActiveSelf);
        }
    }

    [Fact]
    public void The_banner_is_asked_for_once_per_launch()
    {
        // The ads manager is created in prepare so that it exists when the handler's set-up asks
        // for the banner.
        using var rig = new OpeningRig(() => new Prefab("Ads", static scene =>
        {
            var ads = new GameObject("AdsManager", scene);
            ads.AddComponent<AdsManager>();
            return ads;
        }).Instantiate(TestHost.Current.Host));

        Assert.True(TestHost.Current.Host.Find<AdsManager>()!.BannerStatus);
        Assert.Equal(1, Prefs.GetInt("Banner"));

        // Cleared by hand, so that a second request would show up as true after the handler is
        // switched off and on.
        TestHost.Current.Host.Find<AdsManager>()!.BannerStatus = false;
        rig.Handler.Enabled = false;
        rig.Handler.Enabled = true;
        Assert.False(TestHost.Current.Host.Find<AdsManager>()!.BannerStatus);
    }
}
