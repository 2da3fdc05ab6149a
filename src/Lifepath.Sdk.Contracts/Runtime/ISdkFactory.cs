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
    /// <summary>The ad-mediation SDK.</summary>
    IMediationSdk CreateMediation(GameHost host);

    /// <summary>The second ad network's SDK.</summary>
    INetworkAdsSdk CreateNetworkAds(GameHost host);

    /// <summary>The consent-management SDK.</summary>
    IConsentSdk CreateConsent(GameHost host);

    /// <summary>The analytics SDK.</summary>
    IAnalyticsSdk CreateAnalytics(GameHost host);

    /// <summary>The attribution SDK.</summary>
    IAttributionSdk CreateAttribution(GameHost host);

    /// <summary>The app-metrics SDK.</summary>
    IAppMetrics CreateAppMetrics(GameHost host);

    /// <summary>The remote-configuration service.</summary>
    IRemoteConfig CreateRemoteConfig(GameHost host);

    /// <summary>The platform's in-app review.</summary>
    IReviewService CreateReview(GameHost host);

    /// <summary>The device's monetization bridge.</summary>
    IMonetizationBridge CreateBridge(GameHost host);
}
