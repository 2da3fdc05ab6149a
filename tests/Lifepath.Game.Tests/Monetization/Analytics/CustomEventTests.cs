/*
 * Drives the game's custom events through AnalyticsManager and checks what the local metrics
 * service delivers: one JSON line per event, with a name and a parameters object. A test starts a
 * TestGame first, because the manager and the metrics are both looked up through the current host,
 * then reports and reads the result back through Delivered, which flushes before it reads. Two
 * tests leave that path: one swaps in a service that throws, the other reads the file that two
 * successive games wrote into a shared folder.
 */
using System.Text.Json;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Tests.Support;
using Lifepath.Sdk.Metrics;

namespace Lifepath.Game.Tests.Monetization.Analytics;

public sealed class CustomEventTests
{
    /// <summary>
    /// Rows hold delegates, not results, so TestHost.Current is looked up when the test invokes
    /// them, after its own game exists. The level and shop methods repeat the key inside the value:
    /// LogLevelStart(7) gives Start_Level with Start_Level_7. The number is written as it comes, so
    /// -1 ends in "_-1".
    /// </summary>
    public static TheoryData<Action, string, string> Catalogue => new()
    {
        { () => AnalyticsManager.Of(TestHost.Current.Host).LogLevelStart(0), "GameData", "{\"Start_Level\":\"Start_Level_0\"}" },
        { () => AnalyticsManager.Of(TestHost.Current.Host).LogLevelStart(7), "GameData", "{\"Start_Level\":\"Start_Level_7\"}" },
        { () => AnalyticsManager.Of(TestHost.Current.Host).LogLevelCompleteSuccessful(12), "GameData", "{\"Complete_Level\":\"Complete_Level_12\"}" },
        { () => AnalyticsManager.Of(TestHost.Current.Host).LogLevelCompleteFailed(3), "GameData", "{\"Failed_Level\":\"Failed_Level_3\"}" },
        { () => AnalyticsManager.Of(TestHost.Current.Host).LogShopStart(0), "GameData", "{\"Shop_Entered_With_Level\":\"Shop_Entered_With_Level_0\"}" },
        { () => AnalyticsManager.Of(TestHost.Current.Host).LogShopExit(4), "GameData", "{\"Shop_Exit_With_Level\":\"Shop_Exit_With_Level_4\"}" },
        { () => AnalyticsManager.Of(TestHost.Current.Host).LogShopStart(-1), "GameData", "{\"Shop_Entered_With_Level\":\"Shop_Entered_With_Level_-1\"}" },
        { () => AnalyticsManager.Of(TestHost.Current.Host).LogCustomEvent("Tutorial_Done"), "GameData", "{\"Tutorial_Done\":\"Tutorial_Done\"}" },
        { () => AnalyticsManager.Of(TestHost.Current.Host).ReportCustomEvent(AnalyticsType.Extras, "Rate", "4"), "Extras", "{\"Rate\":\"4\"}" },
        { () => AnalyticsManager.Of(TestHost.Current.Host).ReportCustomEvent(AnalyticsType.Extras, ["Monetization", "InternetPopup", "Show"]), "Extras", "{\"Monetization\":{\"InternetPopup\":\"Show\"}}" },
    };

    [Theory]
    [MemberData(nameof(Catalogue))]
    public void Each_game_moment_sends_one_event_named_after_its_type_with_its_body(Action report, string name, string body)
    {
        using var game = new TestGame();
        report();

        // Exactly one line must be there, so a report that was sent twice fails as surely as one
        // that was lost.
        var line = Assert.Single(Delivered());
        using var document = JsonDocument.Parse(line);
        Assert.Equal(name, document.RootElement.GetProperty("name").GetString());
        // Raw text is compared, so a change in spacing, nesting or property order fails here even
        // when the JSON means the same.
        Assert.Equal(body, document.RootElement.GetProperty("parameters").GetRawText());
    }

    [Fact]
    public void A_custom_event_name_with_a_quote_still_arrives_as_json()
    {
        using var game = new TestGame();
        AnalyticsManager.Of(TestHost.Current.Host).LogCustomEvent("Said \"wow\"");

        using var document = JsonDocument.Parse(Assert.Single(Delivered()));
        // Parsing undoes the escaping, so the name and value are compared with the original string
        // whichever escape form the writer used for the quotes.
        var parameters = Assert.Single(document.RootElement.GetProperty("parameters").EnumerateObject());
        Assert.Equal("Said \"wow\"", parameters.Name);
        Assert.Equal("Said \"wow\"", parameters.Value.GetString());
    }

    [Fact]
    public void Missing_or_empty_data_sends_nothing()
    {
        using var game = new TestGame();
        AnalyticsManager.Of(TestHost.Current.Host).ReportCustomEvent(AnalyticsType.Extras, null);
        AnalyticsManager.Of(TestHost.Current.Host).ReportCustomEvent(AnalyticsType.GameData, []);
        // The valid report is the control: a count of one shows that events do get through and
        // that the null and the empty list before it added nothing.
        AnalyticsManager.Of(TestHost.Current.Host).ReportCustomEvent(AnalyticsType.GameData, "Rate", "1");
        Assert.Single(Delivered());
    }

    [Fact]
    public void A_failing_metrics_service_never_reaches_the_caller()
    {
        using var game = new TestGame();
        // Replaces the metrics of the running game, so the report below hits the exception. The
        // test fails if that exception escapes the call, and the warning must name the event that
        // was lost.
        AppMetrics.Use(TestHost.Current.Host, new ThrowingMetrics());
        AnalyticsManager.Of(TestHost.Current.Host).LogLevelCompleteFailed(2);
        Assert.Contains(game.Lines(LogLevel.Warning), line => line.Contains("GameData", StringComparison.Ordinal));
    }

    [Fact]
    public void Events_are_appended_to_events_jsonl_in_the_data_folder_in_order()
    {
        // Declared outside both games so that the folder outlives them and the second game finds
        // the file of the first.
        using var folder = new TempFolder();
        using (var game = new TestGame(folder.Path))
        {
            AnalyticsManager.Of(TestHost.Current.Host).LogLevelStart(2);
            AnalyticsManager.Of(TestHost.Current.Host).LogLevelCompleteSuccessful(2);
            Assert.True(AppMetrics.Of(TestHost.Current.Host)!.Flush(TimeSpan.FromSeconds(10)));
        }

        // Three lines at the end, not one, prove that a new game appends to the existing file
        // instead of starting it again.
        using (var game = new TestGame(folder.Path))
        {
            AnalyticsManager.Of(TestHost.Current.Host).LogShopStart(2);
            Assert.True(AppMetrics.Of(TestHost.Current.Host)!.Flush(TimeSpan.FromSeconds(10)));
        }

        var lines = File.ReadAllLines(folder.File(LocalAppMetrics.FileName));
        Assert.Equal(3, lines.Length);
        string[] keys = ["Start_Level", "Complete_Level", "Shop_Entered_With_Level"];
        for (var i = 0; i < lines.Length; i++)
        {
            using var document = JsonDocument.Parse(lines[i]);
            Assert.Equal("GameData", document.RootElement.GetProperty("name").GetString());
            Assert.Equal(keys[i] + "_2", document.RootElement.GetProperty("parameters").GetProperty(keys[i]).GetString());
        }
    }

    /// <summary>
    /// Flushes before reading Lines, so an event still on its way is counted. It insists on
    /// LocalAppMetrics and therefore fails in a test that has installed another service.
    /// </summary>
    private static IReadOnlyList<string> Delivered()
    {
        var metrics = Assert.IsType<LocalAppMetrics>(AppMetrics.Of(TestHost.Current.Host));
        Assert.True(metrics.Flush(TimeSpan.FromSeconds(10)));
        return metrics.Lines;
    }

    /// <summary>
    /// Reports throw while Flush returns true, so the failure comes from reporting alone and not
    /// from draining the service.
    /// </summary>
    private sealed class ThrowingMetrics : IAppMetrics
    {
        public void ReportEvent(string name, string parameters) => throw new IOException("metrics down");

        public void ReportAdRevenue(AdRevenueReport report) => throw new IOException("metrics down");

        public void ReportError(string condition, Exception exception) => throw new IOException("metrics down");

        public bool Flush(TimeSpan timeout) => true;
    }
}
