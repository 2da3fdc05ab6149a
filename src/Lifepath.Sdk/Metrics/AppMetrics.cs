using Lifepath.Engine.Core;

namespace Lifepath.Sdk.Metrics;

/// <summary>Reaches a host's app-metrics service, kept in its registry.</summary>
public static class AppMetrics
{
    /// <summary>
    /// The host's service, made on first use: a <see cref="LocalAppMetrics"/> writing events.jsonl in
    /// the host's data folder (in memory without one).
    /// </summary>
    public static IAppMetrics Of(GameHost host) => host.Registry.Get<IAppMetrics>(MakeLocal);

    /// <summary>Replaces the host's service (a device build plugs its SDK in here).</summary>
    public static void Use(GameHost host, IAppMetrics service) => host.Registry.Use(service);

    private static LocalAppMetrics MakeLocal(GameHost host) => new(host.DataDirectory, warn: host.Log.Warning);
}
