namespace Lifepath.Sdk.Metrics;

/// <summary>
/// The app-metrics service the game reports its events to. Delivery happens in the background,
/// as a device SDK does it: a report returns at once and never throws to the caller.
/// </summary>
public interface IAppMetrics
{
    /// <summary>Queues one event: its name and its parameters as JSON text.</summary>
    void ReportEvent(string name, string parameters);

    /// <summary>Queues one ad-revenue record.</summary>
    void ReportAdRevenue(AdRevenueReport report);

    /// <summary>Queues an error report: the condition it happened in and the exception.</summary>
    void ReportError(string condition, Exception exception);

    /// <summary>Waits until every queued event is delivered or the timeout passes; true when nothing is left waiting.</summary>
    bool Flush(TimeSpan timeout);
}
