using Lifepath.Engine.Core;
using Lifepath.Sdk.Ads;
using Lifepath.Sdk.Analytics;
using Lifepath.Sdk.Attribution;
using Lifepath.Sdk.Consent;
using Lifepath.Sdk.Device;
using Lifepath.Sdk.Mediation;
using Lifepath.Sdk.Network;
using Lifepath.Sdk.RemoteConfig;

namespace Lifepath.Sdk.Runtime;

/// <summary>
/// The device SDKs of one host, kept in its registry. Each is made on first use (main thread) as
/// the local stand-in of this machine, on a timeline and worker of its own; a device build or a
/// test puts its own in place before that.
/// </summary>
public sealed class SdkServices
{
    private readonly GameHost host;
    private SdkRuntime? runtime;

    private SdkServices(GameHost host) => this.host = host;

    /// <summary>The services of a host.</summary>
    public static SdkServices Of(GameHost host) => host.Registry.Get(static h => new SdkServices(h));

    /// <summary>What the stand-ins are made with; set before they are first used.</summary>
    public SdkSettings Settings { get; set; } = new();

    /// <summary>The shared clock, randomness and report folder of the stand-ins.</summary>
    public SdkRuntime Runtime
    {
        get
        {
            runtime ??= new SdkRuntime(host);
            runtime.EnsurePump();
            return runtime;
        }
    }

    /// <summary>The ad-mediation SDK.</summary>
    public IMediationSdk Mediation
    {
        get => Registry.Get<IMediationSdk>(_ => new LocalMediationSdk(new HouseAdServer("mediation", Runtime.For("mediation"), Settings.Ads, LocalMediationSdk.ReportFile)));
        set => Registry.Use(value);
    }

    /// <summary>The second ad network's SDK.</summary>
    public INetworkAdsSdk Network
    {
        get => Registry.Get<INetworkAdsSdk>(host => new LocalNetworkAdsSdk(new HouseAdServer("network", Runtime.For("network"), Settings.Ads, LocalNetworkAdsSdk.ReportFile), host.Platform));
        set => Registry.Use(value);
    }

    /// <summary>The consent-management SDK.</summary>
    public IConsentSdk Consent
    {
        get => Registry.Get<IConsentSdk>(host => new LocalConsentSdk(Runtime.For("consent"), Settings.Consent, host.Platform, AdvertisingIdOrEmpty()));
        set => Registry.Use(value);
    }

    /// <summary>The analytics SDK.</summary>
    public IAnalyticsSdk Analytics
    {
        get => Registry.Get<IAnalyticsSdk>(_ => new LocalAnalyticsSdk(Runtime.For("analytics")));
        set => Registry.Use(value);
    }

    /// <summary>The attribution SDK.</summary>
    public IAttributionSdk Attribution
    {
        get => Registry.Get<IAttributionSdk>(_ => new LocalAttributionSdk(Runtime.For("attribution")));
        set => Registry.Use(value);
    }

    /// <summary>The remote-configuration service.</summary>
    public IRemoteConfig RemoteConfig
    {
        get => Registry.Get<IRemoteConfig>(_ => new HttpRemoteConfig(Settings.RemoteConfigAddress, TimeSpan.FromSeconds(Math.Max(0.1, Settings.RemoteConfigTimeoutSeconds)), Runtime.Journal(HttpRemoteConfig.ReportFile), host.Log.Warning, host));
        set => Registry.Use(value);
    }

    /// <summary>The device's monetization bridge.</summary>
    public IMonetizationBridge Bridge
    {
        get => Registry.Get<IMonetizationBridge>(host => new LocalMonetizationBridge(host.Random.Next(), host.AppPreferences, host.Log));
        set => Registry.Use(value);
    }

    // A device that gives no identifier still gets a consent SDK; it is just no one's test device.
    private string AdvertisingIdOrEmpty()
    {
        try
        {
            return Bridge.GetAdvertisingId() ?? "";
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return "";
        }
    }

    private HostRegistry Registry => host.Registry;
}
