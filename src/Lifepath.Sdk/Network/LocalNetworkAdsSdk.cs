using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.Platform;
using Lifepath.Sdk.Ads;
using Color = Lifepath.Engine.Rendering.Color;

namespace Lifepath.Sdk.Network;

/// <summary>
/// The second network's SDK on this machine: house ads over the shared server, reports in
/// network-ads.jsonl, callbacks on worker threads, and the platform's pause changes as
/// application-state events.
/// </summary>
public sealed class LocalNetworkAdsSdk : INetworkAdsSdk
{
    /// <summary>Name of its report file in the data folder.</summary>
    public const string ReportFile = "network-ads.jsonl";

    private const float PointsToReference = 1080f / 360f;

    private readonly IPlatform platform;
    private readonly List<LocalNetworkBannerView> views = [];
    private readonly List<AdRequest> requests = [];
    private bool started;

    /// <summary>An SDK over the shared house-ad server, told of pauses by the platform.</summary>
    public LocalNetworkAdsSdk(HouseAdServer server, IPlatform platform)
    {
        Server = server;
        this.platform = platform;
    }

    /// <inheritdoc />
    public event Action<AppState>? AppStateChanged;

    /// <inheritdoc />
    public GameObject? MainThreadEventExecutor { get; private set; }

    /// <inheritdoc />
    public int FullWidth => 360;

    /// <summary>The server behind it.</summary>
    public HouseAdServer Server { get; }

    /// <summary>True once ready.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The request configuration as last set.</summary>
    public RequestConfiguration? Configuration { get; private set; }

    /// <summary>Whether events are raised on the main thread (the adapter turns this off).</summary>
    public bool RaisesOnMainThread { get; private set; } = true;

    /// <summary>Banner views made so far, newest last (main thread).</summary>
    public IReadOnlyList<LocalNetworkBannerView> Views => views;

    /// <summary>Requests of every load, in order (main thread).</summary>
    public IReadOnlyList<AdRequest> Requests => requests;

    internal static NetworkAdError ErrorFor(LoadOutcome outcome) =>
        outcome == LoadOutcome.NoFill ? new NetworkAdError(3, "No fill.") : new NetworkAdError(2, "Network error.");

    /// <inheritdoc />
    public void SetPauseOnBackground(bool pause)
    {
    }

    /// <inheritdoc />
    public void SetRequestConfiguration(RequestConfiguration configuration)
    {
        Configuration = configuration;
        Server.Report("request_configuration", ("under_age_of_consent", configuration.TagForUnderAgeOfConsent));
    }

    /// <inheritdoc />
    public void SetRaiseAdEventsOnMainThread(bool raise) => RaisesOnMainThread = raise;

    /// <inheritdoc />
    public void Initialize(Action onComplete)
    {
        if (started)
        {
            return;
        }

        started = true;
        MainThreadEventExecutor = new GameObject("Ad Event Executor", Server.Host);
        GameObject.DontDestroyOnLoad(MainThreadEventExecutor);
        platform.PauseChanged += OnPause;
        Server.Report("initialize");
        Server.Timeline.After(Server.Settings.InitializeSeconds, () =>
        {
            IsInitialized = true;
            Server.Report("initialized");
            onComplete();
        });
    }

    /// <inheritdoc />
    public AdSize AnchoredAdaptiveBannerSize(int width) => new(width, width >= 728 ? 90 : 50);

    /// <inheritdoc />
    public NetworkBannerView CreateBannerView(string adUnit, AdSize size, AdPosition position)
    {
        var kind = size == AdSize.MediumRectangle ? AdKind.Mrec : AdKind.Banner;
        var view = BannerAdView.Create(
            Server.Host,
            kind,
            "Network",
            Anchor(position),
            new Vector2(size.Width * PointsToReference, size.Height * PointsToReference),
            new Color(0.92f, 0.95f, 1f),
            () => Server.Report("clicked", ("format", kind.ToString())));
        var banner = new LocalNetworkBannerView(this, view, kind, size, position);
        views.Add(banner);
        Server.Report("banner_view", ("format", kind.ToString()), ("position", position.ToString()), ("width", size.Width));
        return banner;
    }

    /// <inheritdoc />
    public void LoadInterstitial(string adUnit, AdRequest request, Action<NetworkFullScreenAd?, NetworkAdError?> done) =>
        LoadFullScreen(AdKind.Interstitial, request, done);

    /// <inheritdoc />
    public void LoadRewarded(string adUnit, AdRequest request, Action<NetworkFullScreenAd?, NetworkAdError?> done) =>
        LoadFullScreen(AdKind.Rewarded, request, done);

    internal AdValue PaidValue() => new((long)Math.Round(Server.Revenue() * 1_000_000), "USD");

    private static Vector2 Anchor(AdPosition position) => position switch
    {
        AdPosition.Top => new(0.5f, 0f),
        AdPosition.TopLeft => new(0f, 0f),
        AdPosition.TopRight => new(1f, 0f),
        AdPosition.BottomLeft => new(0f, 1f),
        AdPosition.BottomRight => new(1f, 1f),
        AdPosition.Center => new(0.5f, 0.5f),
        _ => new(0.5f, 1f),
    };

    private void LoadFullScreen(AdKind kind, AdRequest request, Action<NetworkFullScreenAd?, NetworkAdError?> done)
    {
        requests.Add(request);
        Server.Load(kind, outcome =>
        {
            if (outcome != LoadOutcome.Filled)
            {
                done(null, ErrorFor(outcome));
                return;
            }

            done(new LocalNetworkFullScreenAd(this, kind, request), null);
        });
    }

    private void OnPause(bool paused)
    {
        var state = paused ? AppState.Background : AppState.Foreground;
        Server.Timeline.After(0, () => AppStateChanged?.Invoke(state));
    }
}
