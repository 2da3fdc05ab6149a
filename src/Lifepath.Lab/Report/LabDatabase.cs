using System.Globalization;
using DuckDB.NET.Data;
using Lifepath.Lab.Data;

namespace Lifepath.Lab.Report;

/// <summary>
/// An in-memory analytical database over what the report reads, with the same four tables
/// either way: the Parquet files of runs (every "events-*.parquet" and its siblings under the
/// folder, shards' folders included, read in place) or real data folders (their events.jsonl read
/// into tables). A run's levels table has the wallet and the shop; real data has none.
/// </summary>
public sealed class LabDatabase : IDisposable
{
    private LabDatabase(DuckDBConnection connection, string source, int players, int skippedLines)
    {
        Connection = connection;
        Source = source;
        Players = players;
        SkippedLines = skippedLines;
    }

    public DuckDBConnection Connection { get; }

    /// <summary>"run" for Parquet files, "real data" for events.jsonl folders.</summary>
    public string Source { get; }

    public int Players { get; }

    /// <summary>Lines of real data that were no event or impression.</summary>
    public int SkippedLines { get; }

    /// <summary>Opens the folder; throws <see cref="ReportInputException"/> when it holds neither kind of data.</summary>
    public static LabDatabase Open(string folder)
    {
        if (!Directory.Exists(folder))
        {
            throw new ReportInputException($"no such folder \"{folder}\"");
        }

        var connection = new DuckDBConnection("DataSource=:memory:");
        try
        {
            connection.Open();
            var parquet = Directory.EnumerateFiles(folder, "players-*.parquet", SearchOption.AllDirectories).Any();
            var database = parquet ? OverParquet(connection, folder) : OverRealData(connection, folder);
            return database;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs a query and returns its rows.</summary>
    public List<object?[]> Rows(string sql)
    {
        using var command = Connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<object?[]>();
        while (reader.Read())
        {
            var row = new object?[reader.FieldCount];
            for (var i = 0; i < row.Length; i++)
            {
                row[i] = reader.IsDBNull(i) ? null : reader.GetValue(i);
            }

            rows.Add(row);
        }

        return rows;
    }

    /// <summary>Runs a statement.</summary>
    public void Execute(string sql)
    {
        using var command = Connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public void Dispose() => Connection.Dispose();

    private static LabDatabase OverParquet(DuckDBConnection connection, string folder)
    {
        var root = Path.GetFullPath(folder);
        foreach (var table in LabFiles.Tables)
        {
            // A glob DuckDB expands itself, recursing into shards' folders; the folder is quoted as a SQL string.
            var pattern = Path.Combine(root, "**", table + "-*.parquet").Replace("'", "''", StringComparison.Ordinal);
            Run(connection, $"CREATE VIEW {table} AS SELECT * FROM read_parquet('{pattern}')");
        }

        using var count = connection.CreateCommand();
        count.CommandText = "SELECT count(*) FROM players";
        return new LabDatabase(connection, "run", Convert.ToInt32(count.ExecuteScalar(), CultureInfo.InvariantCulture), 0);
    }

    private static LabDatabase OverRealData(DuckDBConnection connection, string folder)
    {
        var folders = RealDataFolders.Find(folder);
        if (folders.Count == 0)
        {
            throw new ReportInputException($"\"{folder}\" holds no run (players-*.parquet) and no data folder with {RealDataFolders.EventsFile}");
        }

        Run(connection, Schema.Players);
        Run(connection, Schema.Events);
        Run(connection, Schema.Ads);
        Run(connection, Schema.Levels);
        var skipped = 0;
        using (var players = connection.CreateAppender("players"))
        using (var events = connection.CreateAppender("events"))
        using (var ads = connection.CreateAppender("ads"))
        {
            foreach (var dataFolder in folders)
            {
                var (player, stream, skippedHere) = RealDataFolders.Read(folder, dataFolder);
                skipped += skippedHere;
                players.CreateRow().AppendValue(player.Player).AppendValue(player.Group).AppendValue((double?)null).AppendValue(player.SkillBand)
                    .AppendValue((double?)null).AppendValue((double?)null).AppendValue((double?)null).AppendValue((double?)null).AppendValue((double?)null).AppendValue((double?)null).AppendValue((int?)null).EndRow();
                foreach (var row in stream.Events)
                {
                    events.CreateRow().AppendValue(row.Player).AppendValue(row.Seq).AppendValue(row.Time).AppendValue(row.Scene).AppendValue(row.Level)
                        .AppendValue(row.Name).AppendValue(row.Key).AppendValue(row.Value).AppendValue(row.Body).EndRow();
                }

                foreach (var row in stream.Ads)
                {
                    ads.CreateRow().AppendValue(row.Player).AppendValue(row.Seq).AppendValue(row.Time).AppendValue(row.Level)
                        .AppendValue(row.AdType).AppendValue(row.Network).AppendValue(row.AdUnit).AppendValue(row.Placement).AppendValue(row.Revenue).EndRow();
                }
            }
        }

        return new LabDatabase(connection, "real data", folders.Count, skipped);
    }

    private static void Run(DuckDBConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>The tables as the Parquet files of a run hold them, for real data read into memory.</summary>
    private static class Schema
    {
        public const string Players = "CREATE TABLE players (Player VARCHAR, \"Group\" VARCHAR, Skill DOUBLE, SkillBand VARCHAR, ReactionDelay DOUBLE, CardAds DOUBLE, MultiplierAds DOUBLE, PickupAds DOUBLE, ShopAds DOUBLE, ShopDwell DOUBLE, GameSeed INTEGER)";
        public const string Events = "CREATE TABLE events (Player VARCHAR, Seq INTEGER, Time DOUBLE, Scene VARCHAR, Level INTEGER, Name VARCHAR, Key VARCHAR, Value VARCHAR, Body VARCHAR)";
        public const string Ads = "CREATE TABLE ads (Player VARCHAR, Seq INTEGER, Time DOUBLE, Level INTEGER, AdType VARCHAR, Network VARCHAR, AdUnit VARCHAR, Placement VARCHAR, Revenue DOUBLE)";
        public const string Levels = "CREATE TABLE levels (Player VARCHAR, Attempt INTEGER, Level INTEGER, Stage VARCHAR, Completed BOOLEAN, Reward INTEGER, Frames BIGINT, Wallet INTEGER, ShopSpent INTEGER, ShopSeconds DOUBLE, WalletAfterShop INTEGER, BoxesOwned VARCHAR)";
    }
}
