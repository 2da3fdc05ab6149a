using Lifepath.Engine.Core;

namespace Lifepath.Sdk.Network;

/// <summary>
/// The second ad network's SDK: banner views (banner and MREC), interstitial and rewarded
/// advertisements loaded per request, and the application's foreground and background changes.
/// Calls are made on the main thread; callbacks may come on any thread.
/// </summary>
public interface INetworkAdsSdk
{
    /// <summary>The application went to the background or came back.</summary>
    event Action<AppState>? AppStateChanged;

    /// <summary>The object the SDK made to raise events on the main thread, if it made one.</summary>
    GameObject? MainThreadEventExecutor { get; }

    /// <summary>The full-width banner width of this screen, in points.</summary>
    int FullWidth { get; }

    /// <summary>Whether the game is paused while the app is in the background (it matters on other platforms only).</summary>
    void SetPauseOnBackground(bool pause);

    /// <summary>Settings applied to every later request.</summary>
    void SetRequestConfiguration(RequestConfiguration configuration);

    /// <summary>Whether events are raised on the main thread; off, they come on the SDK's threads.</summary>
    void SetRaiseAdEventsOnMainThread(bool raise);

    /// <summary>Starts the SDK; the handler runs once it is ready.</summary>
    void Initialize(Action onComplete);

    /// <summary>The anchored adaptive banner size for the current orientation at that width.</summary>
    AdSize AnchoredAdaptiveBannerSize(int width);

    NetworkBannerView CreateBannerView(string adUnit, AdSize size, AdPosition position);

    /// <summary>Loads an interstitial; the handler gets the advertisement or an error.</summary>
    void LoadInterstitial(string adUnit, AdRequest request, Action<NetworkFullScreenAd?, NetworkAdError?> done);

    /// <summary>Loads a rewarded advertisement; the handler gets the advertisement or an error.</summary>
    void LoadRewarded(string adUnit, AdRequest request, Action<NetworkFullScreenAd?, NetworkAdError?> done);
}
