/*
 * Writes two small events.jsonl files, opens their parent folder as a LabDatabase, and checks each
 * report query against totals that can be worked out by hand from the two texts. The constructor
 * runs before each test, so the files must be on disk before the database opens and each test gets
 * a fresh set. One test goes further and runs the whole report, checking the page and its chart
 * files. Changing any line of the two texts shifts several expected numbers at once.
 */
using Lifepath.Lab.Report;

namespace Lifepath.Lab.Tests.Report;

/// <summary>
/// The report's queries over two real data folders written by hand, whose answers are counted
/// here on paper: Ann fails the first level once, completes it and the second, and is in the third
/// when her file ends; Ben completes the first level only. Ann saw two banners and an interstitial,
/// Ben one rewarded ad; a torn line and a line of another kind are left out and counted.
/// </summary>
public sealed class ReportQueriesTests : IDisposable
{
    /// <summary>
    /// Gives three ended attempts: level 0 failed after one minute, level 0 completed after two,
    /// and level 1 completed after one. Level 2 starts and never ends. The ad revenue adds up to
    /// 0.06, and the last line is cut off mid-object to stand for a torn write.
    /// </summary>
    private const string Ann = """
        {"name":"Extras","parameters":{"Monetization":{"Version":"3.0.0"}},"time":"2027-01-02T10:00:00.000Z"}
        {"name":"GameData","parameters":{"Start_Level":"Start_Level_0"},"time":"2027-01-02T10:00:00.000Z"}
        {"record":"ad_revenue","revenue":0.01,"currency":"USD","ad_type":"banner","ad_network":"HouseAds","ad_unit_id":"b","time":"2027-01-02T10:00:10.000Z"}
        {"name":"GameData","parameters":{"Failed_Level":"Failed_Level_0"},"time":"2027-01-02T10:01:00.000Z"}
        {"name":"GameData","parameters":{"Start_Level":"Start_Level_0"},"time":"2027-01-02T10:01:00.000Z"}
        {"name":"GameData","parameters":{"Complete_Level":"Complete_Level_0"},"time":"2027-01-02T10:03:00.000Z"}
        {"record":"ad_revenue","revenue":0.02,"currency":"USD","ad_type":"interstitial","ad_network":"HouseAds","ad_unit_id":"i","ad_placement":"level_complete_interstitial","time":"2027-01-02T10:03:05.000Z"}
        {"name":"GameData","parameters":{"Shop_Entered_With_Level":"Shop_Entered_With_Level_0"},"time":"2027-01-02T10:03:10.000Z"}
        {"name":"GameData","parameters":{"Start_Level":"Start_Level_1"},"time":"2027-01-02T10:04:00.000Z"}
        {"record":"ad_revenue","revenue":0.03,"currency":"USD","ad_type":"banner","ad_network":"HouseAds","ad_unit_id":"b","time":"2027-01-02T10:04:30.000Z"}
        {"name":"GameData","parameters":{"Complete_Level":"Complete_Level_1"},"time":"2027-01-02T10:05:00.000Z"}
        {"name":"GameData","parameters":{"Start_Level":"Start_Level_2"},"time":"2027-01-02T10:06:00.000Z"}
        {"name":"GameData","parameters":{"Start_
        """;

    /// <summary>
    /// One attempt at level 0, completed after one minute, with one rewarded ad worth 0.5. The
    /// mediation line is valid JSON but neither a named event nor an ad revenue record.
    /// </summary>
    private const string Ben = """
        {"name":"GameData","parameters":{"Start_Level":"Start_Level_0"},"time":"2027-01-03T08:00:00.000Z"}
        {"sdk":"mediation","event":"initialize","at":0}
        {"record":"ad_revenue","revenue":0.5,"currency":"USD","ad_type":"rewarded","ad_network":"HouseAds","ad_unit_id":"r","ad_placement":"angel_wing","time":"2027-01-03T08:00:30.000Z"}
        {"name":"GameData","parameters":{"Complete_Level":"Complete_Level_0"},"time":"2027-01-03T08:01:00.000Z"}
        """;

    private readonly TempFolder folder = new();
    private readonly LabDatabase database;
    private readonly ReportQueries queries;

    public ReportQueriesTests()
    {
        Write("ann", Ann);
        // Lies one folder deeper than the other player, so opening the parent must find data
        // folders below its first level too.
        Write("phones/ben", Ben);
        database = LabDatabase.Open(folder.Path);
        queries = new ReportQueries(database);
    }

    [Fact]
    public void Each_data_folder_is_one_real_player_and_lines_that_are_no_event_are_counted_not_read()
    {
        Assert.Equal("real data", database.Source);
        Assert.Equal(2, database.Players);
        // One is Ann's cut-off last line, the other is Ben's mediation line.
        Assert.Equal(2, database.SkippedLines);
        // Real players have no known skill, so they share the one band "real", and their files
        // give no wallet figures.
        Assert.Equal([("real", 2L)], queries.Bands());
        Assert.False(queries.HasWallet);
    }

    [Fact]
    public void The_funnel_counts_the_players_who_started_each_level()
    {
        // Players are counted, not starts: Ann starts level 0 twice but adds one to it, so level 0
        // has 2 players. Only the "all" rows are kept, as the funnel also gives rows per band.
        var all = queries.Funnel().Where(f => f.Band == "all").Select(f => (f.Level, f.Players));
        Assert.Equal([(0, 2L), (1, 1L), (2, 1L)], all);
    }

    [Fact]
    public void Completion_counts_ended_attempts_per_stage_and_retries_are_the_failures_per_level_played()
    {
        // Levels 0 and 1 are the opening's two layouts; level 2 is the next stage, still open, so not counted.
        var completion = Assert.Single(queries.Completion());
        Assert.Equal("First Two", completion.Stage);
        // Ann's three ended attempts and Ben's one make 4, of which 3 were completed, hence 0.75.
        // The single failure is divided by the three player-level pairs, Ann on 0 and 1 and Ben on
        // 0, hence one third.
        Assert.Equal(4, completion.Attempts);
        Assert.Equal(0.75, completion.CompletionRate, 6);
        Assert.Equal(1.0 / 3.0, completion.RetriesPerLevel, 6);
    }

    [Fact]
    public void Minutes_per_level_run_from_each_start_to_its_end()
    {
        // Ann: 1, 2 and 1 minutes; Ben: 1 minute.
        var minutes = Assert.Single(queries.MinutesPerLevel());
        // The mean is taken over attempts, failed ones included: (1 + 2 + 1 + 1) / 4 = 1.25. Ann's
        // open level 2 has no end and adds nothing.
        Assert.Equal(4, minutes.Attempts);
        Assert.Equal(1.25, minutes.Minutes, 6);
    }

    [Fact]
    public void Ads_and_revenue_are_per_player_of_the_band_including_players_who_saw_none_of_a_format()
    {
        // The divisor is both players for each format: two banners give 1.0, while one
        // interstitial and one rewarded ad give 0.5 each, though only one player saw them.
        Assert.Equal(
            [("real", "banner", 1.0), ("real", "interstitial", 0.5), ("real", "rewarded", 0.5)],
            queries.AdsPerPlayer().Select(a => (a.Band, a.Format, Math.Round(a.PerPlayer, 6))));
        var revenue = Assert.Single(queries.RevenuePerPlayer());
        // Ann's 0.06 and Ben's 0.5 make 0.56, shared by two players.
        Assert.Equal(0.28, revenue.Revenue, 6);
    }

    [Fact]
    public void The_report_page_and_its_charts_are_written_and_the_wallet_section_says_why_it_is_empty()
    {
        using var output = new TempFolder();
        var console = new StringWriter();

        Assert.Equal(0, LabReport.Execute(folder.Path, output.Path, console));

        var page = File.ReadAllText(output.File(LabReport.PageName));
        Assert.Contains("2 players from real data folders", page, StringComparison.Ordinal);
        Assert.Contains("carry no wallet", page, StringComparison.Ordinal);
        foreach (var chart in new[] { "funnel.png", "completion.png", "retries.png", "ads.png", "revenue.png", "minutes.png" })
        {
            Assert.Contains($"src=\"{chart}\"", page, StringComparison.Ordinal);
            var bytes = File.ReadAllBytes(output.File(chart));
            // Bytes 1 to 3 of a PNG file spell its name in ASCII. The size check also rejects a
            // file that holds little more than a header.
            Assert.True(bytes.Length > 1000 && bytes[1] == 'P' && bytes[2] == 'N' && bytes[3] == 'G', chart + " is no PNG");
        }
    }

    [Fact]
    public void A_folder_with_neither_a_run_nor_a_data_folder_is_refused_by_name()
    {
        using var empty = new TempFolder();
        var refused = Assert.Throws<ReportInputException>(() => LabDatabase.Open(empty.Path));
        Assert.Contains(empty.Path, refused.Message, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        // Closes the database before the folder it was opened on goes away.
        database.Dispose();
        folder.Dispose();
    }

    private void Write(string player, string lines)
    {
        var dataFolder = folder.File(player);
        Directory.CreateDirectory(dataFolder);
        // The literal takes its line endings from the source file, so they are made "\n" on each
        // machine. The added newline ends the last line, which leaves Ann's torn line broken only
        // by its content.
        File.WriteAllText(Path.Combine(dataFolder, "events.jsonl"), lines.ReplaceLineEndings("\n") + "\n");
    }
}
