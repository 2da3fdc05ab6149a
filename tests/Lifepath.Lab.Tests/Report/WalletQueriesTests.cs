/*
 * Builds a finished run from typed rows, writes it as two chunks, and checks the ownership, wallet
 * and spending queries over both together. Players a and b share band 0.7, so its figures are
 * means of two, while band 0.9 holds c alone and shows c's own numbers. Both chunks must be fully
 * written before the database opens.
 */
using Lifepath.Lab.Data;
using Lifepath.Lab.Report;

namespace Lifepath.Lab.Tests.Report;

/// <summary>
/// The wallet and shop queries over a run's files written by hand: two players of band 0.7 and one
/// of band 0.9, three levels each, with the boxes they own after each level's shop counted here.
/// </summary>
public sealed class WalletQueriesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly LabDatabase database;
    private readonly ReportQueries queries;

    public WalletQueriesTests()
    {
        PlayerRow Player(string name, double skill, string band) => new() { Player = name, Group = "g", Skill = skill, SkillBand = band };
        // The wallet argument is what remains after the shop, and the wallet before it is worked
        // out: 100 left and 1900 spent means 2000 on entry. Levels are stored from 0, attempts
        // from 1.
        LevelRow Level(string player, int attempt, int wallet, int spent, string owned) =>
            new() { Player = player, Attempt = attempt, Level = attempt - 1, Stage = "First Two", Completed = true, Wallet = wallet + spent, ShopSpent = spent, WalletAfterShop = wallet, BoxesOwned = owned };

        // Two chunks, as two machines would leave them: the report reads both.
        LabFiles.WriteAsync(folder.File("m1"), 0, new ChunkTables(
            [Player("a", 0.7, "0.7"), Player("b", 0.75, "0.7")],
            [],
            [],
            [
                Level("a", 1, 100, 1900, "Teddy Bear|Flower Pot|Armchair|Baby Crib"), Level("a", 2, 250, 0, "Teddy Bear|Flower Pot|Armchair|Baby Crib"), Level("a", 3, 400, 0, "Teddy Bear|Flower Pot|Armchair|Baby Crib"),
                Level("b", 1, 1650, 350, "Teddy Bear|Flower Pot"), Level("b", 2, 300, 1500, "Teddy Bear|Flower Pot|Armchair|Baby Crib"), Level("b", 3, 450, 0, "Teddy Bear|Flower Pot|Armchair|Baby Crib"),
            ])).GetAwaiter().GetResult();
        // GetResult blocks until the chunk is written, since a constructor cannot await.
        LabFiles.WriteAsync(folder.File("m2"), 1, new ChunkTables(
            [Player("c", 0.95, "0.9")],
            [],
            [],
            [Level("c", 1, 2000, 0, ""), Level("c", 2, 2100, 0, ""), Level("c", 3, 1300, 1000, "Baby Crib")])).GetAwaiter().GetResult();
        database = LabDatabase.Open(folder.Path);
        queries = new ReportQueries(database);
    }

    [Fact]
    public void Box_ownership_by_level_and_the_levels_until_owned_are_counted_per_band()
    {
        Assert.Equal("run", database.Source);
        Assert.Equal(3, database.Players);
        Assert.True(queries.HasWallet);

        // After level 1 only a of the two owns the crib, giving 0.5; b buys it at level 2 and c at
        // level 3.
        Assert.Equal(
            [(1, "0.7", 0.5), (1, "0.9", 0.0), (2, "0.7", 1.0), (2, "0.9", 0.0), (3, "0.7", 1.0), (3, "0.9", 1.0)],
            queries.Owning("Baby Crib"));
        // Owners a and b got it at levels 1 and 2, so the median is 1.5 and the 90th percentile,
        // interpolated, is 1 + 0.9 × 1 = 1.9.
        Assert.Equal([("0.7", 2L, 2L, 1.5, 1.9), ("0.9", 1L, 1L, 3.0, 3.0)], queries.LevelsToOwn("Baby Crib").Select(r => (r.Band, r.Players, r.Owners, r.Median!.Value, Math.Round(r.P90!.Value, 6))));

        // A box named inside another's name must not count as owned.
        Assert.All(queries.Owning("Crib"), r => Assert.Equal(0.0, r.Owning));
    }

    [Fact]
    public void Wallet_and_shop_spending_are_means_per_level_and_band()
    {
        // Uses the wallet after the shop: at level 1, (100 + 1650) / 2 = 875.
        Assert.Equal([(1, "0.7", 875.0), (1, "0.9", 2000.0), (2, "0.7", 275.0), (2, "0.9", 2100.0), (3, "0.7", 425.0), (3, "0.9", 1300.0)], queries.WalletOverLevels());
        // Players who bought nothing count as zero: at level 2, (0 + 1500) / 2 = 750.
        Assert.Equal([(1, "0.7", 1125.0), (1, "0.9", 0.0), (2, "0.7", 750.0), (2, "0.9", 0.0), (3, "0.7", 0.0), (3, "0.9", 1000.0)], queries.ShopSpending());
    }

    public void Dispose()
    {
        database.Dispose();
        folder.Dispose();
    }
}
