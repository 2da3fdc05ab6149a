using Lifepath.Engine.Core;
using Lifepath.Sdk.Analytics;
using Lifepath.Sdk.Attribution;
using Lifepath.Sdk.Consent;
using Lifepath.Sdk.Device;
using Lifepath.Sdk.Mediation;
using Lifepath.Sdk.Metrics;
using Lifepath.Sdk.Network;
using Lifepath.Sdk.RemoteConfig;
using Lifepath.Sdk.Review;

namespace Lifepath.Sdk.Runtime;

/// <summary>
/// The device SDKs of one host, kept in its registry. Each is made on first use (main thread) by
/// the <see cref="Factory"/> the program wired to the host; one put in place directly (a test's)
/// is used instead. The game reaches its SDKs only here, so it never knows which build it runs in.
/// </summary>
public sealed class SdkServices
{
    private readonly GameHost host;

    private SdkServices(GameHost host) => this.host = host;

    /// <summary>The services of a host.</summary>
    public static SdkServices Of(GameHost host) => host.Registry.Get(static h => new SdkServices(h));

    /// <summary>What the build's settings file tells the SDKs; the game sets it before it first uses one.</summary>
    public SdkSettings Settings { get; set; } = new();

    /// <summary>Makes the SDKs not put in place directly; wired by the program when it makes the host.</summary>
    public ISdkFactory? Factory { get; set; }

    /// <summary>The ad-mediation SDK.</summary>
    public IMediationSdk Mediation
    {
        get => Get(static (factory, host) => factory.CreateMediation(host));
        set => Registry.Use(value);
    }

    /// <summary>The second ad network's SDK.</summary>
    public INetworkAdsSdk Network
    {
        get => Get(static (factory, host) => factory.CreateNetworkAds(host));
        set => Registry.Use(value);
    }

    /// <summary>The consent-management SDK.</summary>
    public IConsentSdk Consent
    {
        get => Get(static (factory, host) => factory.CreateConsent(host));
        set => Registry.Use(value);
    }

    /// <summary>The analytics SDK.</summary>
    public IAnalyticsSdk Analytics
    {
        get => Get(static (factory, host) => factory.CreateAnalytics(host));
        set => Registry.Use(value);
    }

    /// <summary>The attribution SDK.</summary>
    public IAttributionSdk Attribution
    {
        get => Get(static (factory, host) => factory.CreateAttribution(host));
        set => Registry.Use(value);
    }

    /// <summary>The app-metrics SDK.</summary>
    public IAppMetrics AppMetrics
    {
        get => Get(static (factory, host) => factory.CreateAppMetrics(host));
        set => Registry.Use(value);
    }

    /// <summary>The remote-configuration service.</summary>
    public IRemoteConfig RemoteConfig
    {
        get => Get(static (factory, host) => factory.CreateRemoteConfig(host));
        set => Registry.Use(value);
    }

    /// <summary>The platform's in-app review.</summary>
    public IReviewService Review
    {
        get => Get(static (factory, host) => factory.CreateReview(host));
        set => Registry.Use(value);
    }

    /// <summary>The device's monetization bridge.</summary>
    public IMonetizationBridge Bridge
    {
        get => Get(static (factory, host) => factory.CreateBridge(host));
        set => Registry.Use(value);
    }

    private HostRegistry Registry => host.Registry;

    private T Get<T>(Func<ISdkFactory, GameHost, T> make)
        where T : class
    {
        if (Registry.Find<T>() is { } made)
        {
            return made;
        }

        // A host with no SDKs wired is a build fault, not a device condition: say which one is missing.
        var factory = Factory ?? throw new InvalidOperationException($"No device SDKs are wired to this host, so there is no {typeof(T).Name}: set SdkServices.Factory when the host is made.");
        var sdk = make(factory, host);
        Registry.Use(sdk);
        return sdk;
    }
}
