/*
 * Keeps one metrics service, built on first read unless one was assigned before.
 */
using Lifepath.Engine.Core;

namespace Lifepath.Sdk.Metrics;

/// <summary>Holds one host's app-metrics service.</summary>
internal sealed class AppMetricsSlot
{
    private IAppMetrics? service;

    public IAppMetrics Service
    {
        // The running host is consulted only while the field is null; later reads reuse the stored
        // instance.
        get => service ??= new LocalAppMetrics(GameHost.Current.DataDirectory, warn: Log.Warning);
        set => service = value;
    }
}
