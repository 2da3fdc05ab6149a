using Lifepath.Sdk.Metrics;

namespace Lifepath.Game.Tests.Performance;

/// <summary>An app-metrics stand-in that only counts events, so a test can tell the frames in which the game reported one.</summary>
internal sealed class CountedMetrics : IAppMetrics
{
    public int Events { get; private set; }

    public void ReportEvent(string name, string parameters) => Events++;

    public void ReportAdRevenue(AdRevenueReport report) => Events++;

    public void ReportError(string condition, Exception exception) => Events++;

    public bool Flush(TimeSpan timeout) => true;
}
