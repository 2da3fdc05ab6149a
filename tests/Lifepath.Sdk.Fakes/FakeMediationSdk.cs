/*
 * Stands in for a mediation SDK in tests by writing calls to the journal and posting callbacks to
 * the device thread, so no event is raised inside the call that causes it. The three full-screen
 * formats share one path: Load marks a format and unit ready, IsReady looks the mark up, and Show
 * uses it up and plays the ad's events in a fixed order. Banners bypass that bookkeeping, and
 * their load and payment are separate posts. Nothing here checks for initialization first, so a
 * load made before InitializeSdk still fills.
 */
using Lifepath.Sdk.Mediation;
using Color = Lifepath.Engine.Rendering.Color;

namespace Lifepath.Sdk.Fakes;

/// <summary>
/// A mediation SDK as a phone build would wrap one: every load fills on the next frame, a shown
/// full-screen ad is displayed, paid and (a rewarded one) watched to the end before it closes, the
/// banner pays once it is on screen, and every event comes on the device's thread.
/// </summary>
public sealed class FakeMediationSdk : IMediationSdk
{
    /// <summary>What one impression pays, US dollars.</summary>
    public const double ImpressionRevenue = 0.0125;

    /// <summary>The network its ads name.</summary>
    public const string NetworkName = "FakeNetwork";

    private readonly DeviceThread thread;
    private readonly DeviceJournal journal;
    /// <summary>
    /// Guards the ready set, which callers read and consume while posted callbacks add to it.
    /// </summary>
    private readonly object gate = new();
    /// <summary>
    /// Holds the format beside the unit, so one unit id loaded as both interstitial and rewarded is
    /// two entries. Being a set, it keeps one entry when the same pair loads twice before a show,
    /// and that allows one show, not two.
    /// </summary>
    private readonly HashSet<(string Format, string Unit)> ready = [];
    /// <summary>
    /// Volatile because the posted callback writes it while other threads may read it through
    /// IsInitialized without taking the lock.
    /// </summary>
    private volatile bool initialized;

    /// <summary>An SDK calling back on that thread and writing to that journal.</summary>
    public FakeMediationSdk(DeviceThread thread, DeviceJournal journal)
    {
        this.thread = thread;
        this.journal = journal;
    }

    /// <inheritdoc />
    public event Action? OnSdkInitializedEvent;

    /// <inheritdoc />
    public MediationAdEvents Banner { get; } = new();

    /// <inheritdoc />
    public MediationAdEvents Interstitial { get; } = new();

    /// <inheritdoc />
    public MediationAdEvents Rewarded { get; } = new();

    /// <inheritdoc />
    public MediationAdEvents AppOpen { get; } = new();

    /// <inheritdoc />
    public bool IsInitialized => initialized;

    /// <inheritdoc />
    public void SetTestDeviceAdvertisingIdentifiers(IReadOnlyList<string> advertisingIdentifiers) =>
        journal.Write("mediation", "test devices " + advertisingIdentifiers.Count);

    /// <inheritdoc />
    public void SetVerboseLogging(bool enabled)
    {
    }

    /// <inheritdoc />
    public void SetIsAgeRestrictedUser(bool restricted) => journal.Write("mediation", "age restricted " + restricted);

    /// <inheritdoc />
    public void SetSdkKey(string sdkKey) => journal.Write("mediation", "key set " + (sdkKey.Length > 0));

    /// <inheritdoc />
    public void SetHasUserConsent(bool consent) => journal.Write("mediation", "user consent " + consent);

    /// <inheritdoc />
    public void InitializeSdk(IReadOnlyList<string> adUnitIdentifiers)
    {
        journal.Write("mediation", "initialize " + adUnitIdentifiers.Count + " units");
        thread.Post(() =>
        {
            // Set before the event is raised, so a handler that reads IsInitialized already sees
            // true.
            initialized = true;
            OnSdkInitializedEvent?.Invoke();
        });
    }

    /// <inheritdoc />
    public void CreateBanner(string adUnit, MediationBannerPosition position) => journal.Write("mediation", "banner created " + adUnit + " " + position);

    /// <inheritdoc />
    public void StartBannerAutoRefresh(string adUnit) => thread.Post(() => Banner.RaiseLoaded(adUnit, Info(adUnit, 0)));

    /// <inheritdoc />
    public void SetBannerExtraParameter(string adUnit, string key, string value)
    {
    }

    /// <inheritdoc />
    public void SetBannerBackgroundColor(string adUnit, Color color)
    {
    }

    /// <inheritdoc />
    public void SetBannerWidth(string adUnit, float width)
    {
    }

    /// <inheritdoc />
    public void ShowBanner(string adUnit)
    {
        journal.Write("mediation", "banner shown " + adUnit);
        // Pays on every call, whether or not the banner was created or loaded: two calls for one
        // unit post two payments of 0.0125.
        thread.Post(() => Banner.RaiseRevenuePaid(adUnit, Info(adUnit, ImpressionRevenue)));
    }

    /// <inheritdoc />
    public void HideBanner(string adUnit) => journal.Write("mediation", "banner hidden " + adUnit);

    /// <inheritdoc />
    public void DestroyBanner(string adUnit) => journal.Write("mediation", "banner destroyed " + adUnit);

    /// <inheritdoc />
    public void LoadInterstitial(string adUnit) => Load("interstitial", adUnit, Interstitial);

    /// <inheritdoc />
    public bool IsInterstitialReady(string adUnit) => IsReady("interstitial", adUnit);

    /// <inheritdoc />
    public void ShowInterstitial(string adUnit) => Show("interstitial", adUnit, Interstitial);

    /// <inheritdoc />
    public void LoadRewardedAd(string adUnit) => Load("rewarded", adUnit, Rewarded);

    /// <inheritdoc />
    public bool IsRewardedAdReady(string adUnit) => IsReady("rewarded", adUnit);

    /// <inheritdoc />
    public void ShowRewardedAd(string adUnit) => Show("rewarded", adUnit, Rewarded);

    /// <inheritdoc />
    public void LoadAppOpenAd(string adUnit) => Load("app-open", adUnit, AppOpen);

    /// <inheritdoc />
    public bool IsAppOpenAdReady(string adUnit) => IsReady("app-open", adUnit);

    /// <inheritdoc />
    public void ShowAppOpenAd(string adUnit) => Show("app-open", adUnit, AppOpen);

    /// <summary>
    /// Load events pass 0 as revenue because nothing has been earned yet; impression events pass
    /// ImpressionRevenue.
    /// </summary>
    private static MediationAdInfo Info(string adUnit, double revenue) => new(adUnit, NetworkName, revenue);

    /// <summary>
    /// The caller passes the format name and the matching event set together; the name keys the
    /// ready set and the journal, while the events decide who hears the result.
    /// </summary>
    private void Load(string format, string adUnit, MediationAdEvents events)
    {
        journal.Write("mediation", format + " load " + adUnit);
        // The ad becomes ready only when this callback runs, so a show made straight after the
        // load call, before the thread has run it, is refused.
        thread.Post(() =>
        {
            lock (gate)
            {
                ready.Add((format, adUnit));
            }

            // Raised after the ad is marked ready, so a handler can show it at once, and outside
            // the lock, so handlers never run while holding it.
            events.RaiseLoaded(adUnit, Info(adUnit, 0));
        });
    }

    private bool IsReady(string format, string adUnit)
    {
        lock (gate)
        {
            return ready.Contains((format, adUnit));
        }
    }

    /// <summary>
    /// Readiness is used up in the call itself, but the ad's events come later from one posted
    /// callback. A refused show leaves only a journal line and raises no event.
    /// </summary>
    private void Show(string format, string adUnit, MediationAdEvents events)
    {
        lock (gate)
        {
            // Remove tests and consumes in one step under the lock, so of two shows racing for one
            // loaded ad only one goes on. The next show needs another load.
            if (!ready.Remove((format, adUnit)))
            {
                journal.Write("mediation", format + " refused " + adUnit);
                return;
            }
        }

        journal.Write("mediation", format + " shown " + adUnit);
        // One info object serves all the events of this impression, so each reports the same
        // 0.0125.
        var info = Info(adUnit, ImpressionRevenue);
        thread.Post(() =>
        {
            events.RaiseDisplayed(adUnit, info);
            events.RaiseRevenuePaid(adUnit, info);
            // Compares references: only the Rewarded event set earns a reward, so interstitial and
            // app-open ads go straight from payment to hidden.
            if (events == Rewarded)
            {
                journal.Write("mediation", "rewarded watched " + adUnit);
                events.RaiseRewardReceived(adUnit, info);
            }

            // Comes last, so by the time a handler learns the ad has closed, the payment and any
            // reward have already been raised.
            events.RaiseHidden(adUnit, info);
        });
    }
}
