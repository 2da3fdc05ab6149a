using Lifepath.Engine.Core;
using Lifepath.Lab.Data;
using Lifepath.Sdk.Metrics;

namespace Lifepath.Lab.Simulation;

/// <summary>
/// The app-metrics service of a simulated player: it takes what the game reports, as a device
/// SDK would, and keeps it as rows stamped with the game's own clock and the open scene, so a
/// seeded player records the same rows on every run.
/// </summary>
internal sealed class EventRecorder(GameHost host, EventStream stream) : IAppMetrics
{
    private readonly object gate = new();

    public void ReportEvent(string name, string parameters)
    {
        lock (gate)
        {
            stream.Event(name ?? "", parameters ?? "", host.Time.RealTime, host.Scenes.ActiveScene.Name);
        }
    }

    public void ReportAdRevenue(AdRevenueReport report)
    {
        ArgumentNullException.ThrowIfNull(report);
        lock (gate)
        {
            stream.Ad(report.AdType, report.AdNetwork, report.AdUnitId, report.AdPlacement, report.Revenue, host.Time.RealTime);
        }
    }

    public void ReportError(string condition, Exception exception) =>
        ReportEvent("error", System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { [condition ?? ""] = exception?.Message ?? "" }));

    public bool Flush(TimeSpan timeout) => true;
}
