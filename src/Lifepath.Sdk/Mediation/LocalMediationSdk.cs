/*
 * Simulates ad mediation over a shared house-ad server, which supplies the load outcomes, the
 * showing of ads, the revenue, the timer and the report file. Full-screen ads (interstitial,
 * rewarded, app open) go through one Load, IsReady, Show path that differs only by ad kind and by
 * the event set it raises. Banners instead live in a view, and once refreshing starts they reload
 * themselves until destroyed. Full-screen loads are ignored until InitializeSdk has run and its
 * delay has passed. Outcomes come back through callbacks, so state shared with callers sits behind
 * one lock.
 */
using System.Numerics;
using Lifepath.Sdk.Ads;
using Color = Lifepath.Engine.Rendering.Color;

namespace Lifepath.Sdk.Mediation;

/// <summary>
/// The mediation SDK of this machine: house ads with load times, fill and failures from the
/// settings, events on worker threads, and its reports in mediation.jsonl. The key and the
/// advertising identifiers it is given are kept, never written anywhere.
/// </summary>
public sealed class LocalMediationSdk : IMediationSdk
{
    /// <summary>Name of its report file in the data folder.</summary>
    public const string ReportFile = "mediation.jsonl";

    /// <summary>The network name its advertisements carry.</summary>
    public const string HouseNetwork = "HouseAds";

    /// <summary>
    /// A banner this many points wide fills the 1080 units that SetBannerWidth scales to.
    /// </summary>
    private const float PhoneWidthPoints = 360f;
    private const float BannerHeight = 150f;

    private readonly HouseAdServer server;
    /// <summary>
    /// Held while either dictionary is read or changed, and while the Loading, Ready and Refreshing
    /// flags are tested and set, so that a test and its change act as one step.
    /// </summary>
    private readonly object gate = new();
    private readonly Dictionary<string, FullScreenUnit> units = new(StringComparer.Ordinal);
    private readonly Dictionary<string, BannerUnit> banners = new(StringComparer.Ordinal);
    /// <summary>
    /// Volatile because the delayed callback in InitializeSdk sets it while IsInitialized reads it
    /// without the lock.
    /// </summary>
    private volatile bool initialized;
    private bool started;

    /// <summary>An SDK over the shared house-ad server.</summary>
    public LocalMediationSdk(HouseAdServer server) => this.server = server;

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

    /// <summary>The settings given so far, for inspection.</summary>
    public bool VerboseLogging { get; private set; }

    /// <summary>Age-restricted user flag as last set.</summary>
    public bool AgeRestrictedUser { get; private set; }

    /// <summary>User-consent flag as last set.</summary>
    public bool? HasUserConsent { get; private set; }

    /// <summary>True once a key was set (the key itself is not shown).</summary>
    public bool HasSdkKey { get; private set; }

    /// <summary>How many test devices were registered.</summary>
    public int TestDeviceCount { get; private set; }

    /// <summary>The ad units it was started with.</summary>
    public IReadOnlyList<string> StartedUnits { get; private set; } = [];

    /// <summary>The server behind it.</summary>
    public HouseAdServer Server => server;

    /// <summary>The banner view of a unit, if one was created.</summary>
    public BannerAdView? BannerView(string adUnit)
    {
        // An unknown unit gives null, which turns the colour, width, show and hide calls into
        // no-ops before CreateBanner or after DestroyBanner.
        lock (gate)
        {
            return banners.TryGetValue(adUnit, out var banner) ? banner.View : null;
        }
    }

    /// <inheritdoc />
    public void SetTestDeviceAdvertisingIdentifiers(IReadOnlyList<string> advertisingIdentifiers) => TestDeviceCount = advertisingIdentifiers.Count;

    /// <inheritdoc />
    public void SetVerboseLogging(bool enabled) => VerboseLogging = enabled;

    /// <inheritdoc />
    public void SetIsAgeRestrictedUser(bool restricted) => AgeRestrictedUser = restricted;

    /// <inheritdoc />
    public void SetSdkKey(string sdkKey) => HasSdkKey = !string.IsNullOrEmpty(sdkKey);

    /// <inheritdoc />
    public void SetHasUserConsent(bool consent)
    {
        // Stays null until this is called, so "not asked yet" can be told from a refusal.
        HasUserConsent = consent;
        server.Report("user_consent", ("consent", consent));
    }

    /// <inheritdoc />
    public void InitializeSdk(IReadOnlyList<string> adUnitIdentifiers)
    {
        // Only the first call counts; a later one with other ad units leaves StartedUnits as it
        // was and raises no second event.
        if (started)
        {
            return;
        }

        started = true;
        // Copied, so later changes to the caller's list do not show here.
        StartedUnits = adUnitIdentifiers.ToArray();
        // The key and age flags are reported as they stand now, so they have to be set before this
        // call to appear in the line.
        server.Report("initialize", ("ad_units", adUnitIdentifiers.Count), ("key_set", HasSdkKey), ("age_restricted", AgeRestrictedUser));
        server.Timeline.After(server.Settings.InitializeSeconds, () =>
        {
            // Set before the event is raised, so a handler can load ads at once without Load
            // turning it away.
            initialized = true;
            server.Report("initialized");
            OnSdkInitializedEvent?.Invoke();
        });
    }

    /// <inheritdoc />
    public void CreateBanner(string adUnit, MediationBannerPosition position)
    {
        lock (gate)
        {
            // A second create for the same unit keeps the existing view and its position.
            if (banners.ContainsKey(adUnit))
            {
                return;
            }
        }

        var view = BannerAdView.Create(server.Host, AdKind.Banner, "Mediation", Anchor(position), new Vector2(1080f, BannerHeight), Color.Black, () => server.Report("clicked", ("format", nameof(AdKind.Banner))));
        lock (gate)
        {
            banners[adUnit] = new BannerUnit(view);
        }

        server.Report("banner_created", ("position", position.ToString()));
    }

    /// <inheritdoc />
    public void StartBannerAutoRefresh(string adUnit)
    {
        BannerUnit? banner;
        lock (gate)
        {
            // Refreshing is never set back to false, so a repeated call cannot start a second loop
            // on the same banner. A banner destroyed and created again is a new BannerUnit and can
            // be started afresh.
            if (!banners.TryGetValue(adUnit, out banner) || banner.Refreshing)
            {
                return;
            }

            banner.Refreshing = true;
        }

        RefreshBanner(adUnit, banner, banner.Generation);
    }

    /// <inheritdoc />
    public void SetBannerExtraParameter(string adUnit, string key, string value) => server.Report("banner_extra", ("name", key), ("value", value));

    /// <inheritdoc />
    public void SetBannerBackgroundColor(string adUnit, Color color) => BannerView(adUnit)?.SetBackground(color);

    /// <inheritdoc />
    public void SetBannerWidth(string adUnit, float width)
    {
        if (BannerView(adUnit) is { } view)
        {
            // Scales points to units: a width of 320 gives 320 / 360 * 1080 = 960, while the
            // height stays at 150.
            view.Resize(new Vector2(width / PhoneWidthPoints * 1080f, BannerHeight));
        }
    }

    /// <inheritdoc />
    public void ShowBanner(string adUnit)
    {
        if (BannerView(adUnit) is { } view)
        {
            view.Wanted = true;
        }
    }

    /// <inheritdoc />
    public void HideBanner(string adUnit)
    {
        if (BannerView(adUnit) is { } view)
        {
            // Hiding does not stop the refresh loop: loads and their events go on, but no revenue
            // is raised while Wanted is false.
            view.Wanted = false;
        }
    }

    /// <inheritdoc />
    public void DestroyBanner(string adUnit)
    {
        BannerUnit? banner;
        lock (gate)
        {
            if (!banners.Remove(adUnit, out banner))
            {
                return;
            }

            // The refresh loop holds the BannerUnit itself, so removing it from the dictionary
            // would not end the loop; the changed number does. A loop started at 0 finds 1 at its
            // next outcome and stops there.
            banner.Generation++;
        }

        Lifepath.Engine.Core.GameObject.Destroy(banner.View.GameObject);
        server.Report("banner_destroyed");
    }

    /// <inheritdoc />
    public void LoadInterstitial(string adUnit) => Load(adUnit, AdKind.Interstitial, Interstitial);

    /// <inheritdoc />
    public bool IsInterstitialReady(string adUnit) => IsReady(adUnit, AdKind.Interstitial);

    /// <inheritdoc />
    public void ShowInterstitial(string adUnit) => Show(adUnit, AdKind.Interstitial, Interstitial);

    /// <inheritdoc />
    public void LoadRewardedAd(string adUnit) => Load(adUnit, AdKind.Rewarded, Rewarded);

    /// <inheritdoc />
    public bool IsRewardedAdReady(string adUnit) => IsReady(adUnit, AdKind.Rewarded);

    /// <inheritdoc />
    public void ShowRewardedAd(string adUnit) => Show(adUnit, AdKind.Rewarded, Rewarded);

    /// <inheritdoc />
    public void LoadAppOpenAd(string adUnit) => Load(adUnit, AdKind.AppOpen, AppOpen);

    /// <inheritdoc />
    public bool IsAppOpenAdReady(string adUnit) => IsReady(adUnit, AdKind.AppOpen);

    /// <inheritdoc />
    public void ShowAppOpenAd(string adUnit) => Show(adUnit, AdKind.AppOpen, AppOpen);

    /// <summary>
    /// Fractions of the screen, with x growing to the right and y growing downwards; a position not
    /// listed lands at the bottom centre.
    /// </summary>
    private static Vector2 Anchor(MediationBannerPosition position) => position switch
    {
        MediationBannerPosition.TopLeft => new(0f, 0f),
        MediationBannerPosition.TopCenter => new(0.5f, 0f),
        MediationBannerPosition.TopRight => new(1f, 0f),
        MediationBannerPosition.Centered => new(0.5f, 0.5f),
        MediationBannerPosition.CenterLeft => new(0f, 0.5f),
        MediationBannerPosition.CenterRight => new(1f, 0.5f),
        MediationBannerPosition.BottomLeft => new(0f, 1f),
        MediationBannerPosition.BottomRight => new(1f, 1f),
        _ => new(0.5f, 1f),
    };

    /// <summary>
    /// Call with the lock held: it adds the entry when missing, even for a mere readiness query.
    /// </summary>
    private FullScreenUnit Unit(string adUnit, AdKind kind)
    {
        // The kind is part of the key, so one identifier used for two formats keeps separate
        // states, as in "Interstitial/x" and "Rewarded/x".
        var key = kind + "/" + adUnit;
        if (!units.TryGetValue(key, out var unit))
        {
            unit = new FullScreenUnit();
            units[key] = unit;
        }

        return unit;
    }

    private void Load(string adUnit, AdKind kind, MediationAdEvents events)
    {
        lock (gate)
        {
            var unit = Unit(adUnit, kind);
            // A refused load raises no event. A unit that is already loading or ready keeps what
            // it has, so there is at most one load and one waiting ad per unit and kind.
            if (!initialized || string.IsNullOrEmpty(adUnit) || unit.Loading || unit.Ready)
            {
                return;
            }

            unit.Loading = true;
        }

        server.Load(kind, outcome =>
        {
            lock (gate)
            {
                var unit = Unit(adUnit, kind);
                unit.Loading = false;
                unit.Ready = outcome == LoadOutcome.Filled;
            }

            // Raised after the lock is released, with the state already updated, so a handler sees
            // the unit ready or can load again after a failure.
            if (outcome == LoadOutcome.Filled)
            {
                events.RaiseLoaded(adUnit, Info(adUnit, 0));
            }
            else
            {
                events.RaiseLoadFailed(adUnit, outcome == LoadOutcome.NoFill ? new MediationError(204, "No fill") : new MediationError(-1009, "Network error"));
            }
        });
    }

    private bool IsReady(string adUnit, AdKind kind)
    {
        lock (gate)
        {
            return Unit(adUnit, kind).Ready;
        }
    }

    private void Show(string adUnit, AdKind kind, MediationAdEvents events)
    {
        lock (gate)
        {
            var unit = Unit(adUnit, kind);
            // One full-screen ad shows at a time across the kinds. A refusal goes to the report
            // only, and a ready unit stays ready for a later try.
            if (!unit.Ready || server.Showing is not null)
            {
                server.Report("show_refused", ("format", kind.ToString()));
                return;
            }

            // The ad is spent before it appears, so each show needs a new load.
            unit.Ready = false;
        }

        // Revenue is drawn once per show, so the displayed, revenue, reward and hidden events
        // carry the same amount.
        var info = Info(adUnit, server.Revenue());
        server.Show(
            kind,
            "Mediation",
            () =>
            {
                events.RaiseDisplayed(adUnit, info);
                events.RaiseRevenuePaid(adUnit, info);
            },
            () =>
            {
                if (kind == AdKind.Rewarded)
                {
                    events.RaiseRewardReceived(adUnit, info);
                }
            },
            _ => events.RaiseHidden(adUnit, info));
    }

    private void RefreshBanner(string adUnit, BannerUnit banner, int generation)
    {
        server.Load(AdKind.Banner, outcome =>
        {
            lock (gate)
            {
                // An outcome for a destroyed banner is dropped before it touches the view, and
                // returning here also skips scheduling the next round.
                if (banner.Generation != generation)
                {
                    return;
                }
            }

            if (outcome == LoadOutcome.Filled)
            {
                banner.View.HasContent = true;
                banner.View.NextCreative();
                Banner.RaiseLoaded(adUnit, Info(adUnit, 0));
                // Only a fill for a banner that is meant to be visible earns revenue; the loaded
                // event itself carries 0.
                if (banner.View.Wanted)
                {
                    Banner.RaiseRevenuePaid(adUnit, Info(adUnit, server.Revenue()));
                }
            }
            else
            {
                banner.View.HasContent = false;
                Banner.RaiseLoadFailed(adUnit, new MediationError(outcome == LoadOutcome.NoFill ? 204 : -1009, outcome == LoadOutcome.NoFill ? "No fill" : "Network error"));
            }

            // Scheduled after a failure as well as a fill, so a banner recovers by itself. The
            // wait starts at the outcome, which makes a full round the load time plus
            // BannerRefreshSeconds.
            server.Timeline.After(server.Settings.BannerRefreshSeconds, () => RefreshBanner(adUnit, banner, generation));
        });
    }

    private static MediationAdInfo Info(string adUnit, double revenue) => new(adUnit, HouseNetwork, revenue);

    private sealed class FullScreenUnit
    {
        public bool Loading;
        public bool Ready;
    }

    private sealed class BannerUnit(BannerAdView view)
    {
        public BannerAdView View { get; } = view;

        public bool Refreshing { get; set; }

        public int Generation { get; set; }
    }
}
