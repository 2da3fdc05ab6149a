/*
 * Bridges the ads manager and the mediation SDK, with all state kept in this one behaviour.
 * Initialize subscribes to the ready event, copies the ad units and starts the SDK;
 * OnSdkInitialized then marks the adapter ready, attaches the handlers of each format and asks for
 * the first loads. After that the manager calls HasInterstitial or HasRewarded before the matching
 * show method, and the hidden handlers pay a pending reward where one applies and load the next
 * advertisement. Banner results go back through the manager's OnMaxBannerLoaded and
 * OnMaxBannerFailed, which swap this banner with the other network's.
 */
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Sdk.Mediation;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Monetization.Ads;

/// <summary>
/// The adapter over the ad-mediation SDK: it starts the SDK, keeps one banner, interstitial,
/// rewarded and app-open advertisement loaded, retries a failed load once, reports revenue and
/// placements, and hands every SDK event to the main thread.
/// </summary>
public sealed class AdNetworkAppLovin : AdNetworkBase
{
    private const float RetrySeconds = 2f;
    /// <summary>
    /// Holds back only the first rewarded load after the SDK is ready; the first interstitial is
    /// requested without a delay.
    /// </summary>
    private const float FirstRewardedSeconds = 5f;

    public string BannerID = "";
    public string InterstitialID = "";
    public string RewardedID = "";
    public string AppopenID = "";
    /// <summary>
    /// True from InitializeBannerAds until DestroyBanner. The manager builds the view while this is
    /// false, and falls back to the other network while it is true but BannerLoaded is not.
    /// </summary>
    public bool BannerCreated;
    public bool BannerLoaded;
    /// <summary>
    /// The allowance for one automatic retry. A failed load spends it and only finding a ready
    /// interstitial restores it, so repeated failures cannot loop. It is volatile because the
    /// failure handler runs on the SDK's thread.
    /// </summary>
    private volatile bool reqInterstitialOnFail = true;
    private volatile bool reqRewardedOnFail = true;
    private volatile bool showAppOpenOnLoad;
    private volatile bool isShowingAppOpenAd;
    private IMediationSdk? sdk;
    /// <summary>
    /// Lets OnDisable remove the ready handler once, and only if Initialize attached it.
    /// </summary>
    private bool subscribed;

    /// <summary>Show the next app-open advertisement as soon as it has loaded.</summary>
    public bool ShowAppOpenOnLoad
    {
        get => showAppOpenOnLoad;
        set => showAppOpenOnLoad = value;
    }

    /// <summary>An app-open advertisement is on screen.</summary>
    public bool IsShowingAppOpenAd => isShowingAppOpenAd;

    private AdsManager Ads => Host.Find<AdsManager>()!;

    private IMediationSdk Sdk => sdk ??= SdkServices.Of(Host).Mediation;

    /// <inheritdoc />
    public override void Initialize()
    {
        MonetizationLogger.Of(Host).Log("Initializing Applovin...");
        if (Ads.TestAds)
        {
            var advertisingId = AdsManager.GetAdvertisingID(Host);
            if (!string.IsNullOrEmpty(advertisingId))
            {
                Sdk.SetTestDeviceAdvertisingIdentifiers([advertisingId]);
            }
        }

        // Subscribed before InitializeSdk, so the ready event cannot arrive unheard; the logging,
        // age and key settings below also go in before the start.
        Sdk.OnSdkInitializedEvent += OnSdkInitialized;
        subscribed = true;
        var units = AssignIDs();
        Sdk.SetVerboseLogging(AdConstants.Of(Host).UseLogs);
        Sdk.SetIsAgeRestrictedUser(Ads.IsForFamily);
        Sdk.SetSdkKey(Ads.MaxSDKKey);
        Sdk.InitializeSdk(units);
    }

    /// <summary>Copies the mediation ad units from the manager; the list the SDK starts with leaves out banner and app-open when ads are removed.</summary>
    public List<string> AssignIDs()
    {
        InterstitialID = Ads.MaxInterstitial;
        RewardedID = Ads.MaxRewarded;
        BannerID = Ads.MaxBanner;
        AppopenID = Ads.MaxAppopen;
        return AdConstants.Of(Host).AdsRemoved ? [InterstitialID, RewardedID] : [InterstitialID, RewardedID, BannerID, AppopenID];
    }

    /// <inheritdoc />
    public override bool HasInterstitial(bool doRequest)
    {
        if (!IsInitialized)
        {
            return false;
        }

        if (Sdk.IsInterstitialReady(InterstitialID))
        {
            // A ready advertisement proves that loading works again, so the next failure may be
            // retried once more.
            reqInterstitialOnFail = true;
            return true;
        }

        if (doRequest)
        {
            // The load finishes later, so the answer is still false and the caller moves on to its
            // next choice.
            RequestInterstitial();
        }

        return false;
    }

    /// <inheritdoc />
    public override bool HasRewarded(bool doRequest)
    {
        if (!IsInitialized)
        {
            return false;
        }

        if (Sdk.IsRewardedAdReady(RewardedID))
        {
            reqRewardedOnFail = true;
            return true;
        }

        if (doRequest)
        {
            RequestRewardedAd();
        }

        return false;
    }

    /// <summary>True when the banner exists and has content; creates it (and answers false) when it does not exist yet.</summary>
    public bool HasBanner()
    {
        if (BannerCreated)
        {
            return BannerLoaded;
        }

        if (IsInitialized)
        {
            InitializeBannerAds();
        }

        return false;
    }

    /// <summary>Creates the banner view once; whether it is visible is decided by show, hide and the loaded and failed handlers.</summary>
    public void InitializeBannerAds()
    {
        // A second pass would attach the three handlers again and report each banner payment
        // twice.
        if (BannerCreated)
        {
            return;
        }

        Sdk.CreateBanner(BannerID, Ads.MaxBannerPos);
        Sdk.StartBannerAutoRefresh(BannerID);
        Sdk.SetBannerExtraParameter(BannerID, "adaptive_banner", "true");
        Sdk.SetBannerBackgroundColor(BannerID, Ads.BannerBgColor);
        Sdk.Banner.OnAdLoadFailedEvent += OnBannerLoadFailed;
        Sdk.Banner.OnAdLoadedEvent += OnBannerLoaded;
        Sdk.Banner.OnAdRevenuePaidEvent += OnBannerRevenue;
        BannerCreated = true;
        if (Ads.BannerSize == AdsManager.BannerWidth.Half)
        {
            // Only the half width is set here; otherwise the SDK's own width stands.
            Sdk.SetBannerWidth(BannerID, 320);
        }
    }

    /// <summary>
    /// Makes no check itself: the manager calls it only once the banner has loaded.
    /// </summary>
    public void ShowBanner() => Sdk.ShowBanner(BannerID);

    /// <summary>
    /// Leaves BannerLoaded alone, so the same banner can be shown again without a new load.
    /// </summary>
    public void HideBanner()
    {
        if (IsInitialized && BannerCreated)
        {
            Sdk.HideBanner(BannerID);
        }
    }

    /// <summary>
    /// Clears the flags and detaches the handlers, so the next InitializeBannerAds starts afresh;
    /// RepositionBanner relies on this to get a view at the new place and width.
    /// </summary>
    public void DestroyBanner()
    {
        if (!IsInitialized)
        {
            return;
        }

        BannerLoaded = false;
        if (BannerCreated)
        {
            BannerCreated = false;
            Sdk.Banner.OnAdLoadFailedEvent -= OnBannerLoadFailed;
            Sdk.Banner.OnAdLoadedEvent -= OnBannerLoaded;
            Sdk.Banner.OnAdRevenuePaidEvent -= OnBannerRevenue;
            Sdk.DestroyBanner(BannerID);
        }
    }

    public void ShowInterstitial() => Sdk.ShowInterstitial(InterstitialID);

    public void ShowRewardedAd() => Sdk.ShowRewardedAd(RewardedID);

    /// <summary>Shows a loaded app-open advertisement, hiding the banner and the MREC while it is up; without one it only asks for a load.</summary>
    public void ShowAppOpen()
    {
        if (!IsInitialized || isShowingAppOpenAd)
        {
            return;
        }

        if (!Sdk.IsAppOpenAdReady(AppopenID))
        {
            RequestAppOpenAd();
            return;
        }

        var ads = Ads;
        // Recorded before hiding, because HideBanner and HideMREC set both statuses to false. With
        // the banner wanted and the MREC not, true and false are kept, and only the banner returns
        // on closing.
        ads.BannerWasActive = ads.BannerStatus;
        ads.MrecWasActive = ads.MrecStatus;
        ads.HideBanner();
        ads.HideMREC();
        Sdk.ShowAppOpenAd(AppopenID);
    }

    public void RequestInterstitial() => Sdk.LoadInterstitial(InterstitialID);

    public void RequestRewardedAd() => Sdk.LoadRewardedAd(RewardedID);

    public void RequestAppOpenAd() => Sdk.LoadAppOpenAd(AppopenID);

    /// <inheritdoc />
    protected override void OnDisable()
    {
        // Before the SDK is ready the subscription stays, so being disabled during start-up does
        // not lose the ready event.
        if (IsInitialized && subscribed)
        {
            Sdk.OnSdkInitializedEvent -= OnSdkInitialized;
            subscribed = false;
        }
    }

    private void OnSdkInitialized() => ThreadDispatcher.Enqueue(Host, () =>
    {
        IsInitialized = true;
        // Attached ahead of the ads-removed check, because rewarded advertisements stay available
        // to players who removed ads.
        Sdk.Rewarded.OnAdHiddenEvent += OnRewardedHidden;
        Sdk.Rewarded.OnAdLoadFailedEvent += OnRewardedLoadFailed;
        Sdk.Rewarded.OnAdRevenuePaidEvent += OnRewardedRevenue;
        Sdk.Rewarded.OnAdReceivedRewardEvent += OnRewardReceived;
        Invoke(nameof(RequestRewardedAd), FirstRewardedSeconds);
        if (AdConstants.Of(Host).AdsRemoved)
        {
            return;
        }

        InitializeBannerAds();
        Sdk.Interstitial.OnAdHiddenEvent += OnInterstitialHidden;
        Sdk.Interstitial.OnAdLoadFailedEvent += OnInterstitialLoadFailed;
        Sdk.Interstitial.OnAdRevenuePaidEvent += OnInterstitialRevenue;
        RequestInterstitial();
        if (!Ads.IsForFamily)
        {
            Sdk.AppOpen.OnAdLoadedEvent += OnAppOpenLoaded;
            Sdk.AppOpen.OnAdHiddenEvent += OnAppOpenHidden;
            Sdk.AppOpen.OnAdDisplayedEvent += OnAppOpenDisplayed;
            Sdk.AppOpen.OnAdRevenuePaidEvent += OnAppOpenRevenue;
            RequestAppOpenAd();
        }
    });

    private void OnBannerLoaded(string unit, MediationAdInfo info) => ThreadDispatcher.Enqueue(Host, () =>
    {
        // Set before the callback, which hides the other network's banner and shows or hides this
        // one by BannerStatus.
        BannerLoaded = true;
        Ads.OnMaxBannerLoaded?.Invoke();
    });

    private void OnBannerLoadFailed(string unit, MediationError error) => ThreadDispatcher.Enqueue(Host, () =>
    {
        BannerLoaded = false;
        Ads.OnMaxBannerFailed?.Invoke();
    });

    private void OnBannerRevenue(string unit, MediationAdInfo info) =>
        ThreadDispatcher.Enqueue(Host, () => AnalyticsManager.Of(Host).ReportRevenueApplovin(info, AdFormat.Banner));

    private void OnInterstitialHidden(string unit, MediationAdInfo info) => ThreadDispatcher.Enqueue(Host, () =>
    {
        // The format is read before InvokeReward, since a pending reward is what tells RewardedInt
        // from Interstitial.
        AnalyticsManager.Of(Host).ReportPlacementEvent(AdNetwork.Applovin, Ads.OnRewardComplete is null ? AdFormat.Interstitial : AdFormat.RewardedInt);
        Ads.InvokeReward();
        RequestInterstitial();
    });

    // On the SDK's thread: only the delayed retry itself is handed to the main thread.
    private void OnInterstitialLoadFailed(string unit, MediationError error)
    {
        if (reqInterstitialOnFail)
        {
            // Spent before queueing, so a second failure cannot queue another retry. A load
            // failing at 0 s is retried at about 2 s; if that fails too, the next load waits for
            // HasInterstitial(true).
            reqInterstitialOnFail = false;
            ThreadDispatcher.Enqueue(Host, () => Invoke(nameof(RequestInterstitial), RetrySeconds));
        }
    }

    private void OnInterstitialRevenue(string unit, MediationAdInfo info) =>
        ThreadDispatcher.Enqueue(Host, () => AnalyticsManager.Of(Host).ReportRevenueApplovin(info, AdFormat.Interstitial));

    /// <summary>
    /// Pays on the earned event rather than on closing, so an advertisement closed without earning
    /// it grants nothing.
    /// </summary>
    private void OnRewardReceived(string unit, MediationAdInfo info) => ThreadDispatcher.Enqueue(Host, () => Ads.InvokeReward());

    private void OnRewardedHidden(string unit, MediationAdInfo info) => ThreadDispatcher.Enqueue(Host, () =>
    {
        AnalyticsManager.Of(Host).ReportPlacementEvent(AdNetwork.Applovin, AdFormat.Rewarded);
        RequestRewardedAd();
    });

    private void OnRewardedLoadFailed(string unit, MediationError error)
    {
        // Works like the interstitial retry, with its own allowance, which HasRewarded restores.
        if (reqRewardedOnFail)
        {
            reqRewardedOnFail = false;
            ThreadDispatcher.Enqueue(Host, () => Invoke(nameof(RequestRewardedAd), RetrySeconds));
        }
    }

    private void OnRewardedRevenue(string unit, MediationAdInfo info) =>
        ThreadDispatcher.Enqueue(Host, () => AnalyticsManager.Of(Host).ReportRevenueApplovin(info, AdFormat.Rewarded));

    // On the SDK's thread: one automatic showing per run, so the handler leaves once it fired.
    private void OnAppOpenLoaded(string unit, MediationAdInfo info)
    {
        // Returning while not armed keeps the handler attached, so arming later still catches the
        // next load.
        if (!showAppOpenOnLoad)
        {
            return;
        }

        showAppOpenOnLoad = false;
        // This is the adapter's own ShowAppOpen, so the manager's AppOpenTimer is not consulted
        // for this showing.
        ThreadDispatcher.Enqueue(Host, ShowAppOpen);
        Sdk.AppOpen.OnAdLoadedEvent -= OnAppOpenLoaded;
    }

    /// <summary>
    /// Written directly on the SDK's thread; the volatile field lets ShowAppOpen on the main thread
    /// see it and refuse a second showing.
    /// </summary>
    private void OnAppOpenDisplayed(string unit, MediationAdInfo info) => isShowingAppOpenAd = true;

    private void OnAppOpenHidden(string unit, MediationAdInfo info) => ThreadDispatcher.Enqueue(Host, () =>
    {
        RequestAppOpenAd();
        isShowingAppOpenAd = false;
        // Uses the wishes ShowAppOpen recorded, so a view that was not wanted before stays hidden.
        Ads.ResumeAllBanners();
    });

    private void OnAppOpenRevenue(string unit, MediationAdInfo info) =>
        ThreadDispatcher.Enqueue(Host, () => AnalyticsManager.Of(Host).ReportRevenueApplovin(info, AdFormat.AppOpen));
}
