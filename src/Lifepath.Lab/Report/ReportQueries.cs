using System.Globalization;

namespace Lifepath.Lab.Report;

/// <summary>
/// The report's questions as SQL over the four tables. Level attempts are read from the events
/// alone (a level start, then its complete or failed event), so the funnel, completion, retries and
/// minutes mean the same for a simulated run and for real data; the wallet and the shop come from
/// a run's levels table.
/// </summary>
public sealed class ReportQueries
{
    private readonly LabDatabase database;

    public ReportQueries(LabDatabase database)
    {
        this.database = database;
        database.Execute("""
            CREATE OR REPLACE TEMP VIEW attempts AS
            WITH marks AS (
                SELECT Player, Seq, Time, Scene, Level, Key,
                       count(*) FILTER (WHERE Key = 'Start_Level') OVER (PARTITION BY Player ORDER BY Seq ROWS UNBOUNDED PRECEDING) AS Attempt
                FROM events
                WHERE Name = 'GameData' AND Key IN ('Start_Level', 'Complete_Level', 'Failed_Level'))
            SELECT m.Player, m.Attempt,
                   any_value(m.Level) FILTER (WHERE m.Key = 'Start_Level') AS Level,
                   any_value(m.Scene) FILTER (WHERE m.Key = 'Start_Level') AS Stage,
                   min(m.Time) FILTER (WHERE m.Key = 'Start_Level') AS Started,
                   min(m.Time) FILTER (WHERE m.Key <> 'Start_Level') AS Ended,
                   CASE WHEN bool_or(m.Key = 'Complete_Level') THEN 'completed'
                        WHEN bool_or(m.Key = 'Failed_Level') THEN 'failed'
                        ELSE 'open' END AS Outcome,
                   any_value(p.SkillBand) AS SkillBand
            FROM marks m JOIN players p USING (Player)
            WHERE m.Attempt > 0
            GROUP BY m.Player, m.Attempt
            """);
    }

    /// <summary>Players in each skill band.</summary>
    public IReadOnlyList<(string Band, long Players)> Bands() =>
        database.Rows("SELECT SkillBand, count(*) FROM players GROUP BY SkillBand ORDER BY SkillBand")
            .Select(r => (Text(r[0]), Long(r[1]))).ToList();

    /// <summary>Players who started each level number, all bands together and per band.</summary>
    public IReadOnlyList<(int Level, string Band, long Players)> Funnel() =>
        database.Rows("""
            SELECT Level, SkillBand, count(DISTINCT Player) FROM attempts GROUP BY ALL
            UNION ALL
            SELECT Level, 'all', count(DISTINCT Player) FROM attempts GROUP BY ALL
            ORDER BY 1, 2
            """).Select(r => (Int(r[0]), Text(r[1]), Long(r[2]))).ToList();

    /// <summary>Per stage and band: attempts that ended, the share completed, and the failed attempts per level played there.</summary>
    public IReadOnlyList<(string Stage, string Band, long Attempts, double CompletionRate, double RetriesPerLevel)> Completion() =>
        database.Rows("""
            WITH ended AS (SELECT * FROM attempts WHERE Outcome <> 'open'),
            per_level AS (
                SELECT Stage, SkillBand, Player, Level, count(*) FILTER (WHERE Outcome = 'failed') AS Failed
                FROM ended GROUP BY ALL)
            SELECT e.Stage, e.SkillBand, count(*) AS Attempts,
                   avg(CASE WHEN e.Outcome = 'completed' THEN 1.0 ELSE 0.0 END) AS Rate,
                   (SELECT avg(Failed) FROM per_level l WHERE l.Stage = e.Stage AND l.SkillBand = e.SkillBand) AS Retries
            FROM ended e GROUP BY e.Stage, e.SkillBand ORDER BY e.Stage, e.SkillBand
            """).Select(r => (Text(r[0]), Text(r[1]), Long(r[2]), Double(r[3]), Double(r[4]))).ToList();

    /// <summary>The share of ended attempts completed, per band (all stages).</summary>
    public IReadOnlyList<(string Band, long Attempts, double CompletionRate)> CompletionByBand() =>
        database.Rows("""
            SELECT SkillBand, count(*), avg(CASE WHEN Outcome = 'completed' THEN 1.0 ELSE 0.0 END)
            FROM attempts WHERE Outcome <> 'open' GROUP BY SkillBand ORDER BY SkillBand
            """).Select(r => (Text(r[0]), Long(r[1]), Double(r[2]))).ToList();

    /// <summary>Minutes from a level's start to its end, per stage (the mean over the attempts that ended).</summary>
    public IReadOnlyList<(string Stage, long Attempts, double Minutes)> MinutesPerLevel() =>
        database.Rows("""
            SELECT Stage, count(*), avg(Ended - Started) / 60.0
            FROM attempts WHERE Outcome <> 'open' GROUP BY Stage ORDER BY Stage
            """).Select(r => (Text(r[0]), Long(r[1]), Double(r[2]))).ToList();

    /// <summary>Paid impressions per player of each band, by format, counting the players who saw none.</summary>
    public IReadOnlyList<(string Band, string Format, double PerPlayer)> AdsPerPlayer() =>
        database.Rows("""
            WITH band AS (SELECT SkillBand, count(*) AS Players FROM players GROUP BY SkillBand)
            SELECT p.SkillBand, a.AdType, count(*) / any_value(b.Players)
            FROM ads a JOIN players p USING (Player) JOIN band b ON b.SkillBand = p.SkillBand
            GROUP BY p.SkillBand, a.AdType ORDER BY 1, 2
            """).Select(r => (Text(r[0]), Text(r[1]), Double(r[2]))).ToList();

    /// <summary>The stand-ins' revenue per player of each band, in dollars.</summary>
    public IReadOnlyList<(string Band, double Revenue)> RevenuePerPlayer() =>
        database.Rows("""
            SELECT p.SkillBand, coalesce(sum(a.Revenue), 0) / count(DISTINCT p.Player)
            FROM players p LEFT JOIN ads a USING (Player)
            GROUP BY p.SkillBand ORDER BY 1
            """).Select(r => (Text(r[0]), Double(r[1]))).ToList();

    /// <summary>True when the data has levels with a wallet (a run; real data has none).</summary>
    public bool HasWallet => Long(database.Rows("SELECT count(*) FROM levels")[0][0]) > 0;

    /// <summary>The mean wallet on leaving each level's shop, by level played (retries count) and band.</summary>
    public IReadOnlyList<(int Attempt, string Band, double Wallet)> WalletOverLevels() =>
        database.Rows("""
            SELECT l.Attempt, p.SkillBand, avg(l.WalletAfterShop)
            FROM levels l JOIN players p USING (Player) GROUP BY ALL ORDER BY 1, 2
            """).Select(r => (Int(r[0]), Text(r[1]), Double(r[2]))).ToList();

    /// <summary>The mean cash paid into boxes in the shop after each level played, by band.</summary>
    public IReadOnlyList<(int Attempt, string Band, double Spent)> ShopSpending() =>
        database.Rows("""
            SELECT l.Attempt, p.SkillBand, avg(l.ShopSpent)
            FROM levels l JOIN players p USING (Player) GROUP BY ALL ORDER BY 1, 2
            """).Select(r => (Int(r[0]), Text(r[1]), Double(r[2]))).ToList();

    /// <summary>The share of a band's players who own the box after each level played.</summary>
    public IReadOnlyList<(int Attempt, string Band, double Owning)> Owning(string box) =>
        database.Rows($"""
            SELECT l.Attempt, p.SkillBand, avg(CASE WHEN list_contains(string_split(l.BoxesOwned, '|'), {Quote(box)}) THEN 1.0 ELSE 0.0 END)
            FROM levels l JOIN players p USING (Player) GROUP BY ALL ORDER BY 1, 2
            """).Select(r => (Int(r[0]), Text(r[1]), Double(r[2]))).ToList();

    /// <summary>Per band: how many of its players came to own the box, and the median and 90th percentile of the levels played (retries count) until they did.</summary>
    public IReadOnlyList<(string Band, long Players, long Owners, double? Median, double? P90)> LevelsToOwn(string box) =>
        database.Rows($"""
            WITH first_owned AS (
                SELECT Player, min(Attempt) AS Attempt FROM levels
                WHERE list_contains(string_split(BoxesOwned, '|'), {Quote(box)}) GROUP BY Player)
            SELECT p.SkillBand, count(*), count(f.Attempt), quantile_cont(f.Attempt, 0.5), quantile_cont(f.Attempt, 0.9)
            FROM players p LEFT JOIN first_owned f USING (Player)
            GROUP BY p.SkillBand ORDER BY 1
            """).Select(r => (Text(r[0]), Long(r[1]), Long(r[2]), NullableDouble(r[3]), NullableDouble(r[4]))).ToList();

    private static string Quote(string text) => "'" + text.Replace("'", "''", StringComparison.Ordinal) + "'";

    private static string Text(object? value) => value as string ?? "";

    private static long Long(object? value) => value is null ? 0 : Convert.ToInt64(value, CultureInfo.InvariantCulture);

    private static int Int(object? value) => value is null ? 0 : Convert.ToInt32(value, CultureInfo.InvariantCulture);

    private static double Double(object? value) => value is null ? double.NaN : Convert.ToDouble(value, CultureInfo.InvariantCulture);

    private static double? NullableDouble(object? value) => value is null ? null : Convert.ToDouble(value, CultureInfo.InvariantCulture);
}
