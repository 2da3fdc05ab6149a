using Lifepath.Sdk.Network;

namespace Lifepath.Sdk.Fakes;

/// <summary>
/// The second ad network's SDK as a phone build would wrap one: banner views and full-screen ads
/// of its own types, loads that fill on the next frame, every callback on the device's thread.
/// </summary>
public sealed class FakeNetworkAdsSdk : INetworkAdsSdk
{
    private readonly DeviceThread thread;
    private readonly DeviceJournal journal;

    /// <summary>An SDK calling back on that thread and writing to that journal.</summary>
    public FakeNetworkAdsSdk(DeviceThread thread, DeviceJournal journal)
    {
        this.thread = thread;
        this.journal = journal;
    }

    // This device stays in the foreground for the whole of a test, so no handler is ever called.
    /// <inheritdoc />
    public event Action<AppState>? AppStateChanged
    {
        add { }
        remove { }
    }

    /// <inheritdoc />
    public GameObject? MainThreadEventExecutor => null;

    /// <inheritdoc />
    public int FullWidth => 360;

    internal DeviceThread Thread => thread;

    internal DeviceJournal Journal => journal;

    /// <inheritdoc />
    public void SetPauseOnBackground(bool pause)
    {
    }

    /// <inheritdoc />
    public void SetRequestConfiguration(RequestConfiguration configuration) =>
        journal.Write("network", "under age of consent " + configuration.TagForUnderAgeOfConsent);

    /// <inheritdoc />
    public void SetRaiseAdEventsOnMainThread(bool raise) => journal.Write("network", "events on main thread " + raise);

    /// <inheritdoc />
    public void Initialize(Action onComplete)
    {
        journal.Write("network", "initialize");
        thread.Post(onComplete);
    }

    /// <inheritdoc />
    public AdSize AnchoredAdaptiveBannerSize(int width) => new(width, 50);

    /// <inheritdoc />
    public NetworkBannerView CreateBannerView(string adUnit, AdSize size, AdPosition position)
    {
        journal.Write("network", "banner view " + adUnit + " " + size.Width + "x" + size.Height);
        return new FakeNetworkBannerView(this, adUnit, size, position);
    }

    /// <inheritdoc />
    public void LoadInterstitial(string adUnit, AdRequest request, Action<NetworkFullScreenAd?, NetworkAdError?> done) =>
        Load("interstitial", adUnit, request, done);

    /// <inheritdoc />
    public void LoadRewarded(string adUnit, AdRequest request, Action<NetworkFullScreenAd?, NetworkAdError?> done) =>
        Load("rewarded", adUnit, request, done);

    internal static string Npa(AdRequest request) => request.Extras.TryGetValue("npa", out var npa) ? npa : "-";

    private void Load(string format, string adUnit, AdRequest request, Action<NetworkFullScreenAd?, NetworkAdError?> done)
    {
        journal.Write("network", format + " load " + adUnit + " npa=" + Npa(request));
        thread.Post(() => done(new FakeNetworkFullScreenAd(this, format, adUnit), null));
    }
}
