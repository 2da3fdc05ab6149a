using Lifepath.Sdk.Analytics;
using Lifepath.Sdk.Attribution;
using Lifepath.Sdk.Consent;
using Lifepath.Sdk.Device;
using Lifepath.Sdk.Mediation;
using Lifepath.Sdk.Metrics;
using Lifepath.Sdk.Network;
using Lifepath.Sdk.RemoteConfig;
using Lifepath.Sdk.Review;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Sdk.Fakes;

/// <summary>
/// A phone's SDKs as a device build wires them, written outside the local stand-ins against the
/// contracts alone: each fake is made when the game first asks for it, and all of them call back
/// on the device's one thread, delivered once a frame by a kept pump object.
/// </summary>
public sealed class FakeDevice : ISdkFactory
{
    private readonly bool[]? consentAnswer;
    private readonly IReadOnlyDictionary<string, string> remoteValues;
    private GameObject? pump;

    /// <summary>A device whose user answers the consent form so (all consented when null) and whose remote configuration holds those values.</summary>
    public FakeDevice(bool[]? consentAnswer = null, IReadOnlyDictionary<string, string>? remoteValues = null)
    {
        this.consentAnswer = consentAnswer;
        this.remoteValues = remoteValues ?? new Dictionary<string, string>(StringComparer.Ordinal);
    }

    /// <summary>The thread every callback comes on.</summary>
    public DeviceThread Thread { get; } = new();

    /// <summary>What the ad and consent SDKs were asked and did.</summary>
    public DeviceJournal Journal { get; } = new();

    public FakeMediationSdk? Mediation { get; private set; }

    public FakeNetworkAdsSdk? Network { get; private set; }

    public FakeConsentSdk? Consent { get; private set; }

    public FakeAnalyticsSdk? Analytics { get; private set; }

    public FakeAttributionSdk? Attribution { get; private set; }

    public FakeAppMetrics? AppMetrics { get; private set; }

    public FakeRemoteConfig? RemoteConfig { get; private set; }

    public FakeReviewService? Review { get; private set; }

    /// <summary>Wires the device to the host as its SDK factory; hands the host back.</summary>
    public GameHost Install(GameHost host)
    {
        SdkServices.Of(host).Factory = this;
        return host;
    }

    /// <inheritdoc />
    public IMediationSdk CreateMediation(GameHost host) => Mediation = Made(host, new FakeMediationSdk(Thread, Journal));

    /// <inheritdoc />
    public INetworkAdsSdk CreateNetworkAds(GameHost host) => Network = Made(host, new FakeNetworkAdsSdk(Thread, Journal));

    /// <inheritdoc />
    public IConsentSdk CreateConsent(GameHost host) =>
        Consent = Made(host, consentAnswer is null ? new FakeConsentSdk(host, Thread, Journal) : new FakeConsentSdk(host, Thread, Journal) { Answer = consentAnswer });

    /// <inheritdoc />
    public IAnalyticsSdk CreateAnalytics(GameHost host) => Analytics = Made(host, new FakeAnalyticsSdk(Thread));

    /// <inheritdoc />
    public IAttributionSdk CreateAttribution(GameHost host) => Attribution = new FakeAttributionSdk();

    /// <inheritdoc />
    public IAppMetrics CreateAppMetrics(GameHost host) => AppMetrics = new FakeAppMetrics();

    /// <inheritdoc />
    public IRemoteConfig CreateRemoteConfig(GameHost host) => RemoteConfig = Made(host, new FakeRemoteConfig(Thread, remoteValues));

    /// <inheritdoc />
    public IReviewService CreateReview(GameHost host) => Review = Made(host, new FakeReviewService(Thread));

    /// <inheritdoc />
    public IMonetizationBridge CreateBridge(GameHost host) => new FakeMonetizationBridge(Journal);

    // Whatever calls back needs the pump; the first such SDK made puts it in the host (main thread).
    private T Made<T>(GameHost host, T sdk)
    {
        if (pump is not { IsDestroyed: false })
        {
            pump = new GameObject("Fake Device", host);
            pump.AddComponent<DevicePump>().Thread = Thread;
            GameObject.DontDestroyOnLoad(pump);
        }

        return sdk;
    }
}
