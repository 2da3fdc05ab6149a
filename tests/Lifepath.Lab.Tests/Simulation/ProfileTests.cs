/*
 * Plays single players through PlayerSession and reads the effect of one profile setting from the
 * result. Each test plays a pair with the same seed and a profile derived from Sure, differing in
 * their player number and the setting under test. The shop test reads the first level's record,
 * the ad test counts placements over three levels.
 */
using Lifepath.Game.Support.Autoplay;
using Lifepath.Lab.Population;
using Lifepath.Lab.Simulation;

namespace Lifepath.Lab.Tests.Simulation;

/// <summary>What a profile's shop and ad settings do to one player's first level and shop visit, on the real game.</summary>
public sealed class ProfileTests
{
    private static readonly BotProfile Sure = new() { Name = "sure", Skill = 1.0 };

    [Fact]
    public void A_player_who_stays_in_the_shop_pays_into_the_boxes_cheapest_first_and_one_who_does_not_buys_nothing()
    {
        var browsing = PlayerSession.Play(new PlayerSetup(0, 21, "test", Sure with { ShopDwell = 30 }), levels: 2);
        var hurried = PlayerSession.Play(new PlayerSetup(1, 21, "test", Sure with { ShopDwell = 0 }), levels: 2);

        // A session reports trouble in Failure, so this is checked before the level records are
        // read.
        Assert.Null(browsing.Failure);
        Assert.Null(hurried.Failure);

        // The first visit's wallet of 2000 pays for every box (100 + 250 + 500 + 1000) with time to spare.
        var visit = browsing.Levels[0];
        Assert.Equal(1850, visit.ShopSpent);
        Assert.Equal("Teddy Bear|Flower Pot|Armchair|Baby Crib", visit.BoxesOwned);
        // The wallet left is 2000 - 1850 = 150, so the money spent and the money kept must agree.
        Assert.Equal(2000 - 1850, visit.WalletAfterShop);
        Assert.Equal((0, ""), (hurried.Levels[0].ShopSpent, hurried.Levels[0].BoxesOwned));
        Assert.True(hurried.Levels[0].ShopSeconds < visit.ShopSeconds);
    }

    [Fact]
    public void A_player_willing_to_watch_for_an_upgrade_card_taps_one_before_its_run_and_an_unwilling_one_never()
    {
        var willing = PlayerSession.Play(new PlayerSetup(0, 4, "test", Sure with { Ads = new AdWillingness(Cards: 1, Multiplier: 0, Pickups: 0, Shop: 0) }), levels: 3);
        var unwilling = PlayerSession.Play(new PlayerSetup(1, 4, "test", Sure with { Ads = new AdWillingness(Cards: 0, Multiplier: 0, Pickups: 0, Shop: 0) }), levels: 3);

        // Upgrade cards are recognised by the "_card" ending of their placement name, the
        // multiplier by its exact name.
        static int Cards(PlayerResult player) => player.Ads.Count(a => a.Placement.EndsWith("_card", StringComparison.Ordinal));
        static int Multipliers(PlayerResult player) => player.Ads.Count(a => a.Placement == "reward_multiplyer_slider");
        Assert.True(Cards(willing) >= 2, string.Join(", ", willing.Ads.Select(a => a.Placement)));
        Assert.Equal(0, Cards(unwilling));
        // Counts cannot be negative, so a sum of zero means neither player watched a multiplier
        // ad.
        Assert.Equal(0, Multipliers(willing) + Multipliers(unwilling));
    }
}
