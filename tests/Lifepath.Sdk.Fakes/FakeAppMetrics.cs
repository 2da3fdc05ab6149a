using System.Collections.Concurrent;
using Lifepath.Sdk.Metrics;

namespace Lifepath.Sdk.Fakes;

/// <summary>An app-metrics SDK that keeps what it is sent; nothing waits, so a flush always succeeds.</summary>
public sealed class FakeAppMetrics : IAppMetrics
{
    private readonly ConcurrentQueue<(string Name, string Parameters)> events = new();
    private readonly ConcurrentQueue<AdRevenueReport> revenues = new();
    private readonly ConcurrentQueue<string> errors = new();

    /// <summary>The events, oldest first.</summary>
    public IReadOnlyList<(string Name, string Parameters)> Events => [.. events];

    /// <summary>The ad-revenue records, oldest first.</summary>
    public IReadOnlyList<AdRevenueReport> Revenues => [.. revenues];

    /// <summary>The error reports, as condition and message, oldest first.</summary>
    public IReadOnlyList<string> Errors => [.. errors];

    /// <inheritdoc />
    public void ReportEvent(string name, string parameters) => events.Enqueue((name, parameters));

    /// <inheritdoc />
    public void ReportAdRevenue(AdRevenueReport report) => revenues.Enqueue(report);

    /// <inheritdoc />
    public void ReportError(string condition, Exception exception) => errors.Enqueue(condition + ": " + exception.Message);

    /// <inheritdoc />
    public bool Flush(TimeSpan timeout) => true;
}
