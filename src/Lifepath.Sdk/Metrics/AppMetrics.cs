using Lifepath.Engine.Core;

namespace Lifepath.Sdk.Metrics;

/// <summary>Reaches the running host's app-metrics service.</summary>
public static class AppMetrics
{
    /// <summary>
    /// The host's service, made on first use: a <see cref="LocalAppMetrics"/> writing events.jsonl in
    /// the host's data folder (in memory without one). Null when no host runs.
    /// </summary>
    public static IAppMetrics? Current => GameHost.CurrentOrNull?.Module<AppMetricsSlot>().Service;

    /// <summary>Replaces the running host's service (a device build plugs its SDK in here).</summary>
    public static void Use(IAppMetrics service)
    {
        ArgumentNullException.ThrowIfNull(service);
        GameHost.Current.Module<AppMetricsSlot>().Service = service;
    }
}
