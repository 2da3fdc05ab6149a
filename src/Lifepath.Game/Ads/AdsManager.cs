using Lifepath.Game.Analytics;
using Lifepath.Game.Core;

namespace Lifepath.Game.Ads;

/// <summary>
/// The advertising manager kept across scene loads; game code reaches it through <see cref="Instance"/>
/// and skips every call while it is null. It records what the game asked for (the banner, the
/// placement of each request, the one pending reward) and grants a reward at most once, on the
/// main thread. No ad network is attached yet, so nothing is shown and no reward is earned; the
/// builds carry no AdsManager object until the networks arrive, so every game call is skipped.
/// </summary>
public sealed class AdsManager : Behaviour
{
    /// <summary>The version of the advertising layer, as its log lines and reports name it.</summary>
    public const string Version = "3.0.0";

    /// <summary>The toast a rewarded request gets while the device is offline.</summary>
    public const string NoInternetMessage = "Sorry, No Internet Connection!";

    /// <summary>The reward of the current rewarded request, or null; replaced by the next rewarded request, cleared by an interstitial request.</summary>
    public Action? OnRewardComplete;

    /// <summary>Set by the first <see cref="Initialize_AdNetworks"/>.</summary>
    public bool Initialized;

    /// <summary>The game wants the banner visible (kept so a banner asked for early shows once a network has one).</summary>
    public bool BannerStatus;

    private static readonly SingletonSlot<AdsManager> Slot = new(DuplicateRule.DestroyNewcomer);

    private GameHost host = null!;
    private int mainThreadId;

    /// <summary>The one manager of the run, or null when the build holds none.</summary>
    public static AdsManager? Instance => Slot.Instance;

    /// <summary>Wants the banner visible; nothing happens while ads are removed.</summary>
    public void ShowBanner()
    {
        if (AdsRemoved)
        {
            return;
        }

        // With a network attached this is where its banner would be shown or requested.
        BannerStatus = true;
    }

    /// <summary>Asks for an interstitial at a placement; clears any pending reward.</summary>
    public void ShowInterstitial(string placementName)
    {
        AnalyticsManager.PlacementName = placementName;
        OnRewardComplete = null;
        if (AdsRemoved)
        {
            return;
        }

        // Pacing and the choice between the networks come with the networks; until then no
        // interstitial is ever ready, so nothing is shown.
    }

    /// <summary>Asks for a rewarded advertisement; the reward runs at most once, later, on the main thread, and only if earned.</summary>
    public void ShowRewarded(Action UserReward, string placementName)
    {
        if (Application.InternetReachability == NetworkReachability.NotReachable)
        {
            Application.ShowToast(NoInternetMessage);
            return;
        }

        OnRewardComplete = UserReward;
        AnalyticsManager.PlacementName = placementName;

        // No network can have a rewarded advertisement ready yet, so the reward stays pending and
        // the next request replaces or clears it.
    }

    /// <summary>
    /// Grants the pending reward: takes it (so it can run only once, even if two networks report
    /// at the same moment) and runs it now on the main thread, or in the host's main-thread drain
    /// when called from an SDK thread.
    /// </summary>
    public void InvokeReward()
    {
        var reward = Interlocked.Exchange(ref OnRewardComplete, null);
        if (reward is null)
        {
            return;
        }

        if (Environment.CurrentManagedThreadId == mainThreadId)
        {
            Grant(reward);
        }
        else
        {
            host.Post(() => Grant(reward));
        }
    }

    /// <summary>Starts the advertising layer once per launch; a second call only logs an error.</summary>
    public void Initialize_AdNetworks()
    {
        if (Initialized)
        {
            Log.Error("Ads v" + Version + " already Initialized");
            return;
        }

        Initialized = true;

        // The start-up sequence (connectivity, remote settings, consent, then the networks one
        // second apart) belongs to the networks and arrives with them.
        Log.Info("Initializing Ads v" + Version);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        host = GameHost.Current;
        if (!Slot.Claim(this))
        {
            return;
        }

        mainThreadId = Environment.CurrentManagedThreadId;
        if (Transform.Parent is null)
        {
            DontDestroyOnLoad(GameObject);
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Slot.Release(this);

    private static bool AdsRemoved => Prefs.GetInt(StoredKeys.RemoveAds) == 1;

    private static void Grant(Action reward)
    {
        try
        {
            reward();
        }
        catch (Exception exception)
        {
            Log.Error($"A reward action threw: {exception}");
        }
    }
}
