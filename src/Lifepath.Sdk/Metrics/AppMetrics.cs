using Lifepath.Engine.Core;

namespace Lifepath.Sdk.Metrics;

/// <summary>Reaches the running host's app-metrics service.</summary>
public static class AppMetrics
{
    /// <summary>
    /// The host's service, made on first use: a <see cref="LocalAppMetrics"/> writing events.jsonl in
    /// the host's data folder (in memory without one). Null when no host runs.
    /// </summary>
    public static IAppMetrics? Current => GameHost.CurrentOrNull?.Services.Get<IAppMetrics>(MakeLocal);

    /// <summary>Replaces the running host's service (a device build plugs its SDK in here).</summary>
    public static void Use(IAppMetrics service) => GameHost.Current.Services.Use(service);

    private static LocalAppMetrics MakeLocal(GameHost host) => new(host.DataDirectory, warn: Log.Warning);
}
