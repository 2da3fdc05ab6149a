using Lifepath.Engine.Core;
using Lifepath.Sdk.Ads;
using Lifepath.Sdk.Analytics;
using Lifepath.Sdk.Attribution;
using Lifepath.Sdk.Device;
using Lifepath.Sdk.Mediation;
using Lifepath.Sdk.Metrics;
using Lifepath.Sdk.Network;
using Lifepath.Sdk.RemoteConfig;

namespace Lifepath.Sdk.Runtime;

/// <summary>
/// The device SDKs of the running host, one slot each. Each is made on first use (main thread)
/// as the local stand-in of this machine; a device build or a test puts its own in the slot
/// before that.
/// </summary>
public sealed class SdkServices
{
    private SdkRuntime? runtime;
    private IMediationSdk? mediation;
    private INetworkAdsSdk? network;
    private IAnalyticsSdk? analytics;
    private IAttributionSdk? attribution;
    private IRemoteConfig? remoteConfig;
    private IMonetizationBridge? bridge;

    /// <summary>The services of the running host.</summary>
    public static SdkServices Current => GameHost.Current.Module<SdkServices>();

    /// <summary>What the stand-ins are made with; set before they are first used.</summary>
    public SdkSettings Settings { get; set; } = new();

    /// <summary>The shared clock, randomness and report folder of the stand-ins.</summary>
    public SdkRuntime Runtime
    {
        get
        {
            if (runtime is null)
            {
                runtime = new SdkRuntime(GameHost.Current);
            }

            runtime.EnsurePump();
            return runtime;
        }
    }

    /// <summary>The ad-mediation SDK.</summary>
    public IMediationSdk Mediation
    {
        get => mediation ??= new LocalMediationSdk(new HouseAdServer("mediation", Runtime, Settings.Ads, LocalMediationSdk.ReportFile));
        set => mediation = value;
    }

    /// <summary>The second ad network's SDK.</summary>
    public INetworkAdsSdk Network
    {
        get => network ??= new LocalNetworkAdsSdk(new HouseAdServer("network", Runtime, Settings.Ads, LocalNetworkAdsSdk.ReportFile), GameHost.Current.Platform);
        set => network = value;
    }

    /// <summary>The analytics SDK.</summary>
    public IAnalyticsSdk Analytics
    {
        get => analytics ??= new LocalAnalyticsSdk(Runtime);
        set => analytics = value;
    }

    /// <summary>The attribution SDK.</summary>
    public IAttributionSdk Attribution
    {
        get => attribution ??= new LocalAttributionSdk(Runtime);
        set => attribution = value;
    }

    /// <summary>The app-metrics SDK (the same service <see cref="AppMetrics"/> reaches).</summary>
    public static IAppMetrics? Metrics => AppMetrics.Current;

    /// <summary>The remote-configuration service.</summary>
    public IRemoteConfig RemoteConfig
    {
        get => remoteConfig ??= new HttpRemoteConfig(Settings.RemoteConfigAddress, TimeSpan.FromSeconds(Math.Max(0.1, Settings.RemoteConfigTimeoutSeconds)), Runtime.Journal(HttpRemoteConfig.ReportFile));
        set => remoteConfig = value;
    }

    /// <summary>The device's monetization bridge.</summary>
    public IMonetizationBridge Bridge
    {
        get => bridge ??= new LocalMonetizationBridge(GameHost.Current.Random.Next());
        set => bridge = value;
    }
}
