using Lifepath.Engine.Core;
using Lifepath.Sdk.Ads;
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
/// The device SDKs of this machine for one host: each local stand-in made on first use with the
/// settings the game set in <see cref="SdkServices.Settings"/>, on a timeline and worker of its
/// own of the host's shared <see cref="Runtime"/>.
/// </summary>
public sealed class LocalSdks : ISdkFactory
{
    private readonly GameHost host;
    private SdkRuntime? runtime;

    private LocalSdks(GameHost host) => this.host = host;

    /// <summary>The shared clock, randomness and report folder of the stand-ins (main thread).</summary>
    public SdkRuntime Runtime
    {
        get
        {
            runtime ??= new SdkRuntime(host);
            runtime.EnsurePump();
            return runtime;
        }
    }

    private SdkSettings Settings => SdkServices.Of(host).Settings;

    /// <summary>Wires the stand-ins to the host as its SDK factory; hands the host back, so a host factory can end with it.</summary>
    public static GameHost Install(GameHost host)
    {
        SdkServices.Of(host).Factory = new LocalSdks(host);
        return host;
    }

    /// <summary>The stand-ins wired to a host by <see cref="Install"/>.</summary>
    public static LocalSdks Of(GameHost host) =>
        SdkServices.Of(host).Factory as LocalSdks ?? throw new InvalidOperationException("The host's SDKs are not the local stand-ins.");

    /// <inheritdoc />
    public IMediationSdk CreateMediation(GameHost host) =>
        new LocalMediationSdk(new HouseAdServer("mediation", Runtime.For("mediation"), Settings.Ads, LocalMediationSdk.ReportFile));

    /// <inheritdoc />
    public INetworkAdsSdk CreateNetworkAds(GameHost host) =>
        new LocalNetworkAdsSdk(new HouseAdServer("network", Runtime.For("network"), Settings.Ads, LocalNetworkAdsSdk.ReportFile), host.Platform);

    /// <inheritdoc />
    public IConsentSdk CreateConsent(GameHost host) => new LocalConsentSdk(Runtime.For("consent"), Settings.Consent, host.Platform, AdvertisingIdOrEmpty());

    /// <inheritdoc />
    public IAnalyticsSdk CreateAnalytics(GameHost host) => new LocalAnalyticsSdk(Runtime.For("analytics"));

    /// <inheritdoc />
    public IAttributionSdk CreateAttribution(GameHost host) => new LocalAttributionSdk(Runtime.For("attribution"));

    /// <inheritdoc />
    public IAppMetrics CreateAppMetrics(GameHost host) => new LocalAppMetrics(host.DataDirectory, warn: host.Log.Warning);

    /// <inheritdoc />
    public IRemoteConfig CreateRemoteConfig(GameHost host) =>
        new HttpRemoteConfig(Settings.RemoteConfigAddress, TimeSpan.FromSeconds(Math.Max(0.1, Settings.RemoteConfigTimeoutSeconds)), Runtime.Journal(HttpRemoteConfig.ReportFile), host.Log.Warning, host);

    /// <inheritdoc />
    public IReviewService CreateReview(GameHost host) => new LocalReviewService(Runtime.For("review").Timeline);

    /// <inheritdoc />
    public IMonetizationBridge CreateBridge(GameHost host) => new LocalMonetizationBridge(host.Random.Next(), host.AppPreferences, host.Log);

    // A device that gives no identifier still gets a consent SDK; it is just no one's test device.
    private string AdvertisingIdOrEmpty()
    {
        try
        {
            return SdkServices.Of(host).Bridge.GetAdvertisingId() ?? "";
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return "";
        }
    }
}
