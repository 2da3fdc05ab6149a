using System.Text.Json;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Tests.Support;
using Lifepath.Sdk.Metrics;

namespace Lifepath.Game.Tests.Monetization.Analytics;

public sealed class CustomEventTests
{
    public static TheoryData<Action, string, string> Catalogue => new()
    {
        { () => AnalyticsManager.LogLevelStart(0), "GameData", "{\"Start_Level\":\"Start_Level_0\"}" },
        { () => AnalyticsManager.LogLevelStart(7), "GameData", "{\"Start_Level\":\"Start_Level_7\"}" },
        { () => AnalyticsManager.LogLevelCompleteSuccessful(12), "GameData", "{\"Complete_Level\":\"Complete_Level_12\"}" },
        { () => AnalyticsManager.LogLevelCompleteFailed(3), "GameData", "{\"Failed_Level\":\"Failed_Level_3\"}" },
        { () => AnalyticsManager.LogShopStart(0), "GameData", "{\"Shop_Entered_With_Level\":\"Shop_Entered_With_Level_0\"}" },
        { () => AnalyticsManager.LogShopExit(4), "GameData", "{\"Shop_Exit_With_Level\":\"Shop_Exit_With_Level_4\"}" },
        { () => AnalyticsManager.LogShopStart(-1), "GameData", "{\"Shop_Entered_With_Level\":\"Shop_Entered_With_Level_-1\"}" },
        { () => AnalyticsManager.LogCustomEvent("Tutorial_Done"), "GameData", "{\"Tutorial_Done\":\"Tutorial_Done\"}" },
        { () => AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "Rate", "4"), "Extras", "{\"Rate\":\"4\"}" },
        { () => AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, ["Monetization", "InternetPopup", "Show"]), "Extras", "{\"Monetization\":{\"InternetPopup\":\"Show\"}}" },
    };

    [Theory]
    [MemberData(nameof(Catalogue))]
    public void Each_game_moment_sends_one_event_named_after_its_type_with_its_body(Action report, string name, string body)
    {
        using var game = new TestGame();
        report();

        var line = Assert.Single(Delivered());
        using var document = JsonDocument.Parse(line);
        Assert.Equal(name, document.RootElement.GetProperty("name").GetString());
        Assert.Equal(body, document.RootElement.GetProperty("parameters").GetRawText());
    }

    [Fact]
    public void A_custom_event_name_with_a_quote_still_arrives_as_json()
    {
        using var game = new TestGame();
        AnalyticsManager.LogCustomEvent("Said \"wow\"");

        using var document = JsonDocument.Parse(Assert.Single(Delivered()));
        var parameters = Assert.Single(document.RootElement.GetProperty("parameters").EnumerateObject());
        Assert.Equal("Said \"wow\"", parameters.Name);
        Assert.Equal("Said \"wow\"", parameters.Value.GetString());
    }

    [Fact]
    public void Missing_or_empty_data_sends_nothing()
    {
        using var game = new TestGame();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, null);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, []);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Rate", "1");
        Assert.Single(Delivered());
    }

    [Fact]
    public void Reporting_with_no_game_running_is_skipped_quietly()
    {
        AnalyticsManager.LogLevelStart(1);
        Assert.Null(AppMetrics.Current);
    }

    [Fact]
    public void A_failing_metrics_service_never_reaches_the_caller()
    {
        using var game = new TestGame();
        AppMetrics.Use(new ThrowingMetrics());
        AnalyticsManager.LogLevelCompleteFailed(2);
        Assert.Contains(game.Lines(LogLevel.Warning), line => line.Contains("GameData", StringComparison.Ordinal));
    }

    [Fact]
    public void Events_are_appended_to_events_jsonl_in_the_data_folder_in_order()
    {
        using var folder = new TempFolder();
        using (var game = new TestGame(folder.Path))
        {
            AnalyticsManager.LogLevelStart(2);
            AnalyticsManager.LogLevelCompleteSuccessful(2);
            Assert.True(AppMetrics.Current!.Flush(TimeSpan.FromSeconds(10)));
        }

        using (var game = new TestGame(folder.Path))
        {
            AnalyticsManager.LogShopStart(2);
            Assert.True(AppMetrics.Current!.Flush(TimeSpan.FromSeconds(10)));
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

    private static IReadOnlyList<string> Delivered()
    {
        var metrics = Assert.IsType<LocalAppMetrics>(AppMetrics.Current);
        Assert.True(metrics.Flush(TimeSpan.FromSeconds(10)));
        return metrics.Lines;
    }

    private sealed class ThrowingMetrics : IAppMetrics
    {
        public void ReportEvent(string name, string parameters) => throw new IOException("metrics down");

        public void ReportAdRevenue(AdRevenueReport report) => throw new IOException("metrics down");

        public void ReportError(string condition, Exception exception) => throw new IOException("metrics down");

        public bool Flush(TimeSpan timeout) => true;
    }
}
