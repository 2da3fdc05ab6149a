using Lifepath.Sdk.Metrics;

namespace Lifepath.Game.Tests.Support;

/// <summary>An app-metrics stand-in that keeps each event's body on the calling thread, for tests that check what a game moment reported.</summary>
internal sealed class RecordedMetrics : IAppMetrics
{
    public List<string> Bodies { get; } = [];

    /// <summary>Puts a fresh recorder in the running host's place of the app-metrics service.</summary>
    public static RecordedMetrics Install()
    {
        var metrics = new RecordedMetrics();
        AppMetrics.Use(metrics);
        return metrics;
    }

    public void ReportEvent(string name, string parameters) => Bodies.Add(parameters);

    public bool Flush(TimeSpan timeout) => true;

    /// <summary>True when some event's body carries the text (an event value such as "Complete_Level_4").</summary>
    public bool Sent(string value) => Bodies.Exists(b => b.Contains('"' + value + '"', StringComparison.Ordinal));
}
