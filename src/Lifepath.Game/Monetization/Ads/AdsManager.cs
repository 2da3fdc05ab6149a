using Lifepath.Game.Shared;
using Lifepath.Sdk.Mediation;
using Lifepath.Sdk.Network;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Monetization.Ads;

/// <summary>
/// The one facade of the monetization layer, kept across scene loads. Game code asks it for a
/// banner, an interstitial at a placement or a rewarded advertisement with a reward action; it
/// starts the SDKs, picks the network for each request, paces full-screen advertisements and
/// holds the pending reward until an adapter reports it earned. Main thread only, except
/// <see cref="OnAppStateChanged"/>.
/// </summary>
public sealed partial class AdsManager : Behaviour
{
    /// <summary>The version of the advertising layer, as its log lines and reports name it.</summary>
    public const string Version = "3.0.0";

    /// <summary>The short toast of a privacy-policy button in a build that names no page.</summary>
    public const string PrivacyPolicyMissingMessage = "PrivacyPolicy is missing!";

    /// <summary>The toast a rewarded request gets while the device is offline.</summary>
    public const string NoInternetMessage = "Sorry, No Internet Connection!";

    /// <summary>Banner width modes.</summary>
    public enum BannerWidth
    {
        Full = 0,
        Half = 1,
    }

    // Settings, set by the scene builder from the build's monetization settings.
    public bool IsForFamily;
    public bool TestAds;
    public bool SkipFirstAppopen = true;
    public IConsentStep ConsentSettings = null!;
    public IConnectivityWatch? InternetPanel;
    public AdNetworkAdmob Admob = null!;
    public AdNetworkAppLovin Applovin = null!;
    public FetchAdsRemoteSettings RemoteConfig = null!;
    public string AppID = "";
    public string BannerID = "";
    public string MrecID = "";
    public string InterstitialID = "";
    public string RewardedID = "";
    public string MaxSDKKey = "";
    public string MaxBanner = "";
    public string MaxInterstitial = "";
    public string MaxRewarded = "";
    public string MaxAppopen = "";
    public Color BannerBgColor = Color.Black;
    public BannerWidth BannerSize = BannerWidth.Full;
    public AdPosition BannerPos = AdPosition.Bottom;
    public AdPosition MrecPos = AdPosition.BottomLeft;
    public string PrivacyPolicy = "";

    // Run-time state.

    /// <summary>Set by the first <see cref="InitializeAdNetworks"/>.</summary>
    public bool Initialized;

    /// <summary>The game wants the banner visible.</summary>
    public bool BannerStatus;

    /// <summary>The game wants the MREC visible.</summary>
    public bool MrecStatus;

    /// <summary>Snapshot of <see cref="BannerStatus"/> taken before a full-screen interruption hid the views.</summary>
    public bool BannerWasActive;

    /// <summary>Snapshot of <see cref="MrecStatus"/> taken before a full-screen interruption hid the views.</summary>
    public bool MrecWasActive;

    /// <summary>Run by the mediation adapter when its banner loads.</summary>
    public Action? OnMaxBannerLoaded;

    /// <summary>Run by the mediation adapter when its banner fails to load.</summary>
    public Action? OnMaxBannerFailed;

    /// <summary>The reward of the current rewarded request, or null.</summary>
    public Action? OnRewardComplete;

    /// <summary>Game-clock time before which no interstitial is shown.</summary>
    public float InterstitialTimer;

    /// <summary>Game-clock time before which no app-open advertisement is shown.</summary>
    public float AppOpenTimer;

    /// <summary>Quiet period after a full-screen advertisement or the privacy page before an app-open one.</summary>
    public int NextAppOpenDelay = 5;

    private GameHost host = null!;
    private int mainThreadId;

    /// <summary>The cached remote ad settings of this host (see <see cref="RemoteSettingsOf"/>).</summary>
    public AdsRemoteSettings RemoteSettings
    {
        get => RemoteSettingsOf(Host);
        set => UseRemoteSettings(Host, value);
    }

    /// <summary>
    /// A host's cached remote ad settings. Read: from the store's "RemoteValues" when not cached
    /// yet, or the defaults, which are then stored.
    /// </summary>
    public static AdsRemoteSettings RemoteSettingsOf(GameHost host)
    {
        var cache = host.Registry.Get<RemoteSettingsCache>();
        if (cache.Value is not { } cached)
        {
            var stored = host.Prefs.HasKey(StoredKeys.RemoteValues) ? AdsRemoteSettings.FromJson(host.Prefs.GetString(StoredKeys.RemoteValues), host.Log) : null;
            if (stored is null)
            {
                // A missing or unreadable cache starts again from the defaults.
                stored = new AdsRemoteSettings();
                host.Prefs.SetString(StoredKeys.RemoteValues, stored.ToJson());
            }

            cache.Value = stored;
            cached = stored;

            // Pacing reads this on every request: the stored value is told once, when it is
            // taken up, and a later change by its own "Cloud" line.
            host.Log.Info("Local RemoteValues : " + cached.ToJson());
        }

        return cached;
    }

    /// <summary>Caches and stores a host's remote ad settings at once.</summary>
    public static void UseRemoteSettings(GameHost host, AdsRemoteSettings value)
    {
        ArgumentNullException.ThrowIfNull(value);
        host.Registry.Get<RemoteSettingsCache>().Value = value;
        var json = value.ToJson();
        host.Prefs.SetString(StoredKeys.RemoteValues, json);
        host.Log.Info("Cloud RemoteValues : " + json);
    }

    /// <summary>The game clock the timers use: scaled seconds since start.</summary>
    public float Clock => Time.GameTime;

    /// <summary>True only the first time it is asked after installation; asking stores "FirstLaunch".</summary>
    public bool IsFirstLaunch
    {
        get
        {
            if (Prefs.HasKey(StoredKeys.FirstLaunch))
            {
                return false;
            }

            Prefs.SetInt(StoredKeys.FirstLaunch, 1);
            return true;
        }
    }

    /// <summary>The mediation position of <see cref="BannerPos"/>.</summary>
    public MediationBannerPosition MaxBannerPos => BannerPos switch
    {
        AdPosition.Top => MediationBannerPosition.TopCenter,
        AdPosition.Bottom => MediationBannerPosition.BottomCenter,
        AdPosition.TopLeft => MediationBannerPosition.TopLeft,
        AdPosition.TopRight => MediationBannerPosition.TopRight,
        AdPosition.BottomLeft => MediationBannerPosition.BottomLeft,
        AdPosition.BottomRight => MediationBannerPosition.BottomRight,
        AdPosition.Center => MediationBannerPosition.Centered,
        _ => MediationBannerPosition.BottomCenter,
    };

    /// <summary>The device's advertising identifier, or empty when the device gives none.</summary>
    public static string GetAdvertisingID(GameHost host)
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

    /// <summary>
    /// Runs and clears the pending reward. Taken atomically, so two networks reporting at once
    /// still grant it once; a report off the main thread is moved there first.
    /// </summary>
    public void InvokeReward()
    {
        if (Environment.CurrentManagedThreadId != mainThreadId)
        {
            host.Post(InvokeReward);
            return;
        }

        var reward = Interlocked.Exchange(ref OnRewardComplete, null);
        if (reward is null)
        {
            return;
        }

        try
        {
            reward();
        }
        catch (Exception exception)
        {
            Log.Error($"A reward action threw: {exception}");
        }
    }

    /// <summary>Opens the privacy-policy page, and keeps the return from the browser free of app-open ads.</summary>
    public void VisitPrivacyPolicy()
    {
        ExtendAppOpenTime();
        WebPage.Open(Host, PrivacyPolicy, PrivacyPolicyMissingMessage);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        host = Host;
        if (!Host.Registry.Claim(this, DuplicateRule.DestroyNewcomer))
        {
            return;
        }

        mainThreadId = Environment.CurrentManagedThreadId;
        ConsentSettings ??= new NoConsentNeeded(Host);

        // A manager put in a scene without its parts still works: it brings its own.
        Applovin ??= GetComponent<AdNetworkAppLovin>() ?? GameObject.AddComponent<AdNetworkAppLovin>();
        Admob ??= GetComponent<AdNetworkAdmob>() ?? GameObject.AddComponent<AdNetworkAdmob>();
        RemoteConfig ??= GetComponent<FetchAdsRemoteSettings>() ?? GameObject.AddComponent<FetchAdsRemoteSettings>();
        if (Transform.Parent is null)
        {
            DontDestroyOnLoad(GameObject);
        }
    }

    /// <inheritdoc />
    protected override void Start() => ThreadDispatcher.Initialize(Host);

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);

    private bool AdsRemoved => AdConstants.Of(Host).AdsRemoved;
}
