using Lifepath.Engine.Core;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Sdk.Metrics;

/// <summary>Reaches a host's app-metrics service, one of its device SDKs.</summary>
public static class AppMetrics
{
    /// <summary>The host's service, made by its SDK factory on first use.</summary>
    public static IAppMetrics Of(GameHost host) => SdkServices.Of(host).AppMetrics;

    /// <summary>Replaces the host's service.</summary>
    public static void Use(GameHost host, IAppMetrics service) => SdkServices.Of(host).AppMetrics = service;
}
