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
/// Makes a build's device SDKs for a host: the local stand-ins on this machine, a phone build's
/// adapters, a test's fakes. Each is asked for once, on the main thread, the first time the game
/// needs that SDK, after the game has set <see cref="SdkServices.Settings"/>.
/// </summary>
public interface ISdkFactory
{
    IMediationSdk CreateMediation(GameHost host);

    INetworkAdsSdk CreateNetworkAds(GameHost host);

    IConsentSdk CreateConsent(GameHost host);

    IAnalyticsSdk CreateAnalytics(GameHost host);

    IAttributionSdk CreateAttribution(GameHost host);

    IAppMetrics CreateAppMetrics(GameHost host);

    IRemoteConfig CreateRemoteConfig(GameHost host);

    IReviewService CreateReview(GameHost host);

    IMonetizationBridge CreateBridge(GameHost host);
}
