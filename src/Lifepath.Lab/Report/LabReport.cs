/*
 * Turns the lab database of one folder into an HTML page and a set of PNG charts in the output
 * folder. Execute goes section by section: it runs a query from ReportQueries, reshapes the rows
 * into one value per band and axis position, draws the chart file, then adds the heading, chart
 * and table to the page held in memory. The band list read at the start fixes the series of most
 * charts, so bands keep the same order from one to the next. The page itself is saved last,
 * followed by a one-line summary on the console.
 */
using System.Diagnostics;
using System.Globalization;
using Lifepath.Game.Shop;

namespace Lifepath.Lab.Report;

/// <summary>`lab report`: queries a run's files (or real data folders) and writes report.html with its charts as PNG files.</summary>
public static class LabReport
{
    public const string PageName = "report.html";

    /// <summary>
    /// The only value returned is 0; a failed query or file write leaves as an exception.
    /// </summary>
    public static int Execute(string folder, string output, TextWriter console)
    {
        ArgumentNullException.ThrowIfNull(console);
        var clock = Stopwatch.StartNew();
        using var database = LabDatabase.Open(folder);
        Directory.CreateDirectory(output);
        var queries = new ReportQueries(database);
        var page = new HtmlPage("Lifepath balance report");
        // Counted by hand for the console line, so a new chart must add to it. Without wallet data
        // the total is 6; with it, 8 plus one per priced box.
        var charts = 0;
        // Drawing calls take this full path, while the page is given the bare file name.
        string Chart(string name) => Path.Combine(output, name);

        var bands = queries.Bands();
        page.Paragraph(string.Create(CultureInfo.InvariantCulture, $"{database.Players} players from {(database.Source == "run" ? "a simulated run" : "real data folders")} in \"{Path.GetFullPath(folder)}\"."))
            .Table(["skill band", "players"], bands.Select(b => (IReadOnlyList<string>)[b.Band, b.Players.ToString(CultureInfo.InvariantCulture)]));
        if (database.SkippedLines > 0)
        {
            page.Paragraph(string.Create(CultureInfo.InvariantCulture, $"{database.SkippedLines} lines of events.jsonl were neither an event nor a paid impression and were left out."));
        }

        var bandNames = bands.Select(b => b.Band).ToList();
        // Held as double so that the funnel's division keeps its fraction: 30 of 40 players is
        // 0.75, where whole numbers would give 0.
        var bandSize = bands.ToDictionary(b => b.Band, b => (double)b.Players);

        // The funnel.
        var funnel = queries.Funnel();
        // The query returns a row per band and level plus an "all" row, so level numbers repeat
        // and must be made distinct before they serve as the axis.
        var levels = funnel.Select(f => f.Level).Distinct().Order().ToList();
        // A band with nobody at a level has no row; FirstOrDefault then yields a tuple with 0
        // players, which plots as 0. The divisor is the whole band, including players who started
        // no level.
        var funnelSeries = bandNames.Select(band => new ChartSeries("skill " + band, levels.Select(level =>
            funnel.FirstOrDefault(f => f.Level == level && f.Band == band).Players / bandSize[band]).ToArray())).ToList();
        Charts.Lines(Chart("funnel.png"), "Players reaching each level", "level number (0 = the first)", "players of the band", levels.Select(l => (double)l).ToList(), funnelSeries, percent: true);
        charts++;
        // First cannot miss here: the "all" rows are grouped from the same attempts as the band
        // rows, so each listed level has one.
        page.Heading("Funnel", "funnel").Chart("funnel.png", "Share of each skill band's players who started each level number.")
            .Table(["level", "players (all)"], levels.Select(level => (IReadOnlyList<string>)[level.ToString(CultureInfo.InvariantCulture), funnel.First(f => f.Level == level && f.Band == "all").Players.ToString(CultureInfo.InvariantCulture)]));

        // Completion and retries per stage.
        var completion = queries.Completion();
        var stages = OrderedStages(completion.Select(c => c.Stage));
        // Gives NaN, not 0, when a band has no ended attempt at a stage, because 0 would read as a
        // stage where every attempt failed or where nobody needed a retry.
        double Completion(string stage, string band, bool retries) =>
            completion.Where(c => c.Stage == stage && c.Band == band).Select(c => retries ? c.RetriesPerLevel : c.CompletionRate).DefaultIfEmpty(double.NaN).First();
        Charts.Bars(Chart("completion.png"), "Completion per stage by skill band", "attempts completed", stages,
            bandNames.Select(band => new ChartSeries("skill " + band, stages.Select(s => Completion(s, band, false)).ToArray())).ToList(), percent: true);
        // Drawn without percent, since the value is a mean count and can exceed 1.
        Charts.Bars(Chart("retries.png"), "Retries per level by stage and skill band", "failed attempts per level", stages,
            bandNames.Select(band => new ChartSeries("skill " + band, stages.Select(s => Completion(s, band, true)).ToArray())).ToList());
        charts += 2;
        page.Heading("Completion and retries", "completion")
            .Chart("completion.png", "The share of attempts at each stage that ended in a completed level.")
            .Chart("retries.png", "Failed attempts per level played at each stage, before it was completed or the player stopped.")
            .Table(["skill band", "attempts", "completed"], queries.CompletionByBand().Select(c => (IReadOnlyList<string>)[c.Band, c.Attempts.ToString(CultureInfo.InvariantCulture), HtmlPage.Number(c.CompletionRate * 100, 1) + " %"]));

        // Wallet and shop.
        page.Heading("Wallet and shop", "wallet");
        // True when the levels table has rows. The heading above is written either way, so the
        // section exists in both cases.
        if (queries.HasWallet)
        {
            var wallet = queries.WalletOverLevels();
            var attempts = wallet.Select(w => w.Attempt).Distinct().Order().ToList();
            var positions = attempts.Select(a => (double)a).ToList();
            // Lines one band's rows up with the shared attempt axis, giving NaN where the band has
            // no row, for example when none of its players got that far.
            ChartSeries Over<T>(string band, IReadOnlyList<(int Attempt, string Band, T Value)> rows, Func<T, double> value) =>
                new("skill " + band, attempts.Select(a => rows.Where(r => r.Attempt == a && r.Band == band).Select(r => value(r.Value)).DefaultIfEmpty(double.NaN).First()).ToArray());
            Charts.Lines(Chart("wallet.png"), "Wallet on leaving the shop", "levels played", "cash", positions, bandNames.Select(b => Over(b, wallet, v => v)).ToList());
            var spending = queries.ShopSpending();
            Charts.Lines(Chart("shop.png"), "Cash paid into boxes after each level", "levels played", "cash", positions, bandNames.Select(b => Over(b, spending, v => v)).ToList());
            charts += 2;
            page.Chart("wallet.png", "The mean wallet after each level played (retries count) and its shop visit.")
                .Chart("shop.png", "The mean cash paid into the shop's boxes in the visit after each level.");

            // One line per box: after how many levels half of a band owns it, the question a designer asks first.
            var owning = ShopScene.PricedOffers.Select(offer => (offer, rows: queries.Owning(offer.ItemName))).ToList();
            // Owning returns its rows sorted by attempt, so the first one at 0.5 or more is the
            // earliest. Shares of 0.2, 0.45 and 0.55 at attempts 3, 4 and 5 give "5".
            page.Paragraph("Levels played (retries count) after which at least half of a band's players own each box (\"-\": not within the levels played).")
                .Table(["box", "price", .. bandNames.Select(b => "skill " + b)], owning.Select(o => (IReadOnlyList<string>)
                    [o.offer.ItemName, o.offer.Price.ToString(CultureInfo.InvariantCulture), .. bandNames.Select(b => o.rows.Where(r => r.Band == b && r.Owning >= 0.5).Select(r => r.Attempt.ToString(CultureInfo.InvariantCulture)).DefaultIfEmpty("-").First())]));

            foreach (var (offer, rows) in owning)
            {
                // An item called "Big Box" would give box-big-box.png. Only case and spaces are
                // changed, so names must otherwise be valid in a file name and differ by more than
                // case.
                var file = "box-" + offer.ItemName.ToLowerInvariant().Replace(' ', '-') + ".png";
                Charts.Lines(Chart(file), $"Players owning the {offer.ItemName} (price {offer.Price})", "levels played", "players of the band", positions, bandNames.Select(b => Over(b, rows, v => v)).ToList(), percent: true);
                charts++;
                // Median and percentile cover owners only: the query's left join leaves the other
                // players null, and the quantiles ignore nulls. With 10 players and 4 owners they
                // describe those 4, and with no owner they are null.
                page.Chart(file, $"The share of each band's players who own the {offer.ItemName} after each level played.")
                    .Table(["skill band", "players", "own it", "levels to own it (median)", "(90th percentile)"], queries.LevelsToOwn(offer.ItemName).Select(r => (IReadOnlyList<string>)
                        [r.Band, r.Players.ToString(CultureInfo.InvariantCulture), r.Owners.ToString(CultureInfo.InvariantCulture), HtmlPage.Number(r.Median, 1), HtmlPage.Number(r.P90, 1)]));
            }
        }
        else
        {
            page.Paragraph("Real data folders carry no wallet or shop record in their events; these charts need a simulated run.");
        }

        // Ads and revenue.
        var ads = queries.AdsPerPlayer();
        // Formats come from the impressions themselves, so one that nobody saw gets no bars.
        var formats = ads.Select(a => a.Format).Distinct().Order(StringComparer.Ordinal).ToList();
        // A missing row means the band saw no ad of that format, which is a true 0, hence the
        // default of 0 and not NaN.
        Charts.Bars(Chart("ads.png"), "Paid impressions per player by format", "impressions per player", formats,
            bandNames.Select(band => new ChartSeries("skill " + band, formats.Select(f => ads.Where(a => a.Band == band && a.Format == f).Select(a => a.PerPlayer).DefaultIfEmpty(0).First()).ToArray())).ToList());
        var revenue = queries.RevenuePerPlayer();
        // Here the bands are the categories of a single series. The query starts from players, so
        // a band without ads still has a row, at 0.
        Charts.Bars(Chart("revenue.png"), "Stand-in ad revenue per player", "US dollars per player", revenue.Select(r => "skill " + r.Band).ToList(), [new ChartSeries("revenue", revenue.Select(r => r.Revenue).ToArray())]);
        charts += 2;
        page.Heading("Ads and revenue", "ads").Chart("ads.png", "Paid impressions per player of each band, by format (players who saw none count).")
            .Chart("revenue.png", "What the stand-in ad networks paid per player, in dollars.")
            .Table(["skill band", "revenue per player ($)"], revenue.Select(r => (IReadOnlyList<string>)[r.Band, HtmlPage.Number(r.Revenue, 4)]));

        // Time.
        var minutes = queries.MinutesPerLevel();
        var minuteStages = OrderedStages(minutes.Select(m => m.Stage));
        // The query groups by stage and the stage list is built from its rows, so First finds
        // exactly one match for each.
        Charts.Bars(Chart("minutes.png"), "Minutes per level by stage", "minutes", minuteStages, [new ChartSeries("minutes", minuteStages.Select(s => minutes.First(m => m.Stage == s).Minutes).ToArray())]);
        charts++;
        page.Heading("Minutes per level", "minutes").Chart("minutes.png", "Mean minutes from a level's start to its end screen, by stage.");

        // Saved after the charts it shows, so an exception earlier on leaves this run's page
        // unwritten.
        File.WriteAllText(Path.Combine(output, PageName), page.ToString());
        console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"lab report: {database.Players} players ({database.Source}), {charts} charts, {Path.Combine(Path.GetFullPath(output), PageName)} in {clock.Elapsed.TotalSeconds:0.00} s"));
        return 0;
    }

    /// <summary>Stages in the order of the cycle, any others after them by name.</summary>
    private static List<string> OrderedStages(IEnumerable<string> stages)
    {
        var seen = stages.Distinct().ToList();
        // The cycle lists the opening stage twice, so Distinct is needed to avoid a doubled
        // category. Stages absent from the data are dropped.
        var ordered = StageCycle.Stages.Distinct().Where(seen.Contains).ToList();
        // The filter reads the list that AddRange is filling. This works because Order must read
        // its whole input before it yields the first item.
        ordered.AddRange(seen.Where(s => !ordered.Contains(s)).Order(StringComparer.Ordinal));
        return ordered;
    }
}
