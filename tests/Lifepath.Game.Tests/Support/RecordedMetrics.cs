using Lifepath.Sdk.Metrics;

namespace Lifepath.Game.Tests.Support;

/// <summary>An app-metrics stand-in that keeps each event's body on the calling thread, for tests that check what a game moment reported.</summary>
internal sealed class RecordedMetrics : IAppMetrics
{
    public List<string> Bodies { get; } = [];

    /// <summary>Names of the events, in the order reported.</summary>
    public List<string> Names { get; } = [];

    public List<AdRevenueReport> Revenues { get; } = [];

    public List<(string Condition, Exception Exception)> Errors { get; } = [];

    /// <summary>Puts a fresh recorder in the test host's place of the app-metrics service.</summary>
    public static RecordedMetrics Install()
    {
        var metrics = new RecordedMetrics();
        AppMetrics.Use(TestHost.Current.Host, metrics);
        return metrics;
    }

    public void ReportEvent(string name, string parameters)
    {
        Names.Add(name);
        Bodies.Add(parameters);
    }

    /// <summary>Run on each revenue record, for tests that check the order of the services.</summary>
    public Action? OnRevenue { get; set; }

    public void ReportAdRevenue(AdRevenueReport report)
    {
        OnRevenue?.Invoke();
        Revenues.Add(report);
    }

    public void ReportError(string condition, Exception exception) => Errors.Add((condition, exception));

    public bool Flush(TimeSpan timeout) => true;

    /// <summary>True when some event's body carries the text (an event value such as "Complete_Level_4").</summary>
    public bool Sent(string value) => Bodies.Exists(b => b.Contains('"' + value + '"', StringComparison.Ordinal));
}
