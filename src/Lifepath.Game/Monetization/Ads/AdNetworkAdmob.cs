using Lifepath.Game.Monetization.Analytics;
using Lifepath.Sdk.Network;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Monetization.Ads;

/// <summary>
/// The adapter over the second ad network: fallback for banner, interstitial and rewarded, the
/// only source of the MREC, and the subscriber to the application's foreground changes. It does
/// not retry failed loads itself; a new load starts when the manager asks with doRequest or after
/// an advertisement was closed. Every SDK event is handed to the main thread.
/// </summary>
public sealed class AdNetworkAdmob : AdNetworkBase
{
    private const int HalfBannerWidth = 320;

    public NetworkBannerView? BannerView;
    public NetworkBannerView? MrecView;
    public NetworkFullScreenAd? InterstitialAd;
    public NetworkFullScreenAd? RewardedAd;
    public bool BannerStatus;
    public string BannerAdUnit = "";
    public string MrecAdUnit = "";
    public string InterAdUnitId = "";
    public string RewardAdUnitId = "";
    private INetworkAdsSdk? sdk;

    private AdsManager Ads => Host.Find<AdsManager>()!;

    private INetworkAdsSdk Sdk => sdk ??= SdkServices.Of(Host).Network;

    /// <inheritdoc />
    public override void Initialize()
    {
        MonetizationLogger.Of(Host).Log("Initializing Admob...");
        Sdk.SetPauseOnBackground(true);
        SetConfigurations();
        Sdk.SetRaiseAdEventsOnMainThread(false);
        Sdk.Initialize(HandleInitCompleteAction);
        Sdk.AppStateChanged += Ads.OnAppStateChanged;
        if (Sdk.MainThreadEventExecutor is { } executor)
        {
            Destroy(executor);
        }
    }

    /// <summary>Tags every request for users under the age of consent when the audience includes children.</summary>
    public void SetConfigurations() => Sdk.SetRequestConfiguration(new RequestConfiguration(Ads.IsForFamily));

    /// <summary>The SDK is ready (its thread): the rest happens on the main thread.</summary>
    public void HandleInitCompleteAction() => ThreadDispatcher.Enqueue(Host, () =>
    {
        IsInitialized = true;
        AssignIDs();
        RequestRewardedAd();
        if (!AdConstants.Of(Host).AdsRemoved)
        {
            RequestInterstitial();
            if (BannerStatus)
            {
                RequestBanner();
            }
        }
    });

    /// <summary>The ad units: the network's public samples in test mode, the deployment's otherwise.</summary>
    public void AssignIDs()
    {
        var ads = Ads;
        if (ads.TestAds)
        {
            BannerAdUnit = AdConstants.GetAdmobTestID(AdFormat.Banner);
            MrecAdUnit = AdConstants.GetAdmobTestID(AdFormat.MREC);
            InterAdUnitId = AdConstants.GetAdmobTestID(AdFormat.Interstitial);
            RewardAdUnitId = AdConstants.GetAdmobTestID(AdFormat.Rewarded);
        }
        else
        {
            BannerAdUnit = ads.BannerID;
            MrecAdUnit = ads.MrecID;
            InterAdUnitId = ads.InterstitialID;
            RewardAdUnitId = ads.RewardedID;
        }
    }

    /// <summary>A request marked with the stored personalisation choice ("npa" 1 = not personalised).</summary>
    public AdRequest CreateAdRequest() => new AdRequest().AddExtra("npa", ConsentValues.Of(Host).IsPersonalized ? "0" : "1");

    /// <inheritdoc />
    public override bool HasInterstitial(bool doRequest)
    {
        if (!IsInitialized)
        {
            return false;
        }

        if (InterstitialAd is not null && InterstitialAd.CanShowAd())
        {
            return true;
        }

        if (doRequest)
        {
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

        if (RewardedAd is not null && RewardedAd.CanShowAd())
        {
            return true;
        }

        if (doRequest)
        {
            RequestRewardedAd();
        }

        return false;
    }

    /// <summary>Wants this network's banner: shows the view it has or asks for one (once ready).</summary>
    public void ShowBanner()
    {
        BannerStatus = true;
        if (!IsInitialized)
        {
            return;
        }

        if (BannerView is not null)
        {
            BannerView.Show();
        }
        else
        {
            RequestBanner();
        }
    }

    /// <summary>Makes a new banner view at the manager's place and width and loads it.</summary>
    public void RequestBanner()
    {
        if (string.IsNullOrEmpty(BannerAdUnit))
        {
            return;
        }

        var width = Ads.BannerSize == AdsManager.BannerWidth.Half ? HalfBannerWidth : Sdk.FullWidth;
        var size = Sdk.AnchoredAdaptiveBannerSize(width);
        BannerView?.Destroy();
        var view = Sdk.CreateBannerView(BannerAdUnit, size, Ads.BannerPos);
        BannerView = view;
        view.OnBannerAdLoaded += () => ThreadDispatcher.Enqueue(Host, () =>
        {
            // No longer wanted while it loaded: it stays out of sight.
            if (!BannerStatus && BannerView == view)
            {
                view.Hide();
            }
        });
        view.OnBannerAdLoadFailed += _ => ThreadDispatcher.Enqueue(Host, () =>
        {
            if (BannerView == view)
            {
                DestroyBanner();
            }
        });
        view.OnAdPaid += value => ThreadDispatcher.Enqueue(Host, () => AnalyticsManager.Of(Host).ReportRevenueAdmob(value, AdFormat.Banner, BannerAdUnit));
        view.LoadAd(CreateAdRequest());
    }

    public void HideBanner()
    {
        BannerView?.Hide();
        BannerStatus = false;
    }

    public void DestroyBanner()
    {
        if (BannerView is not null)
        {
            BannerView.Destroy();
            BannerView = null;
        }

        BannerStatus = false;
    }

    /// <summary>Shows the MREC view it has or asks for one (once ready).</summary>
    public void ShowMREC()
    {
        if (!IsInitialized)
        {
            return;
        }

        if (MrecView is not null)
        {
            MrecView.Show();
        }
        else
        {
            RequestMREC();
        }
    }

    /// <summary>Makes a new 300 x 250 view at the manager's MREC place and loads it.</summary>
    public void RequestMREC()
    {
        if (string.IsNullOrEmpty(MrecAdUnit))
        {
            return;
        }

        MrecView?.Destroy();
        var view = Sdk.CreateBannerView(MrecAdUnit, AdSize.MediumRectangle, Ads.MrecPos);
        MrecView = view;
        view.OnBannerAdLoadFailed += _ => ThreadDispatcher.Enqueue(Host, () =>
        {
            if (MrecView == view)
            {
                Ads.DestroyMREC();
            }
        });
        view.OnBannerAdLoaded += () => ThreadDispatcher.Enqueue(Host, () =>
        {
            if (!Ads.MrecStatus && MrecView == view)
            {
                view.Hide();
            }
        });
        view.OnAdPaid += value => ThreadDispatcher.Enqueue(Host, () => AnalyticsManager.Of(Host).ReportRevenueAdmob(value, AdFormat.MREC, MrecAdUnit));
        view.LoadAd(CreateAdRequest());
    }

    public void HideMREC() => MrecView?.Hide();

    public void DestroyMREC()
    {
        if (MrecView is not null)
        {
            MrecView.Destroy();
            MrecView = null;
        }
    }

    /// <summary>Loads an interstitial; the one in the field is destroyed first and stays there, unable to show, until a new one loads.</summary>
    public void RequestInterstitial()
    {
        if (string.IsNullOrEmpty(InterAdUnitId))
        {
            return;
        }

        InterstitialAd?.Destroy();
        Sdk.LoadInterstitial(InterAdUnitId, CreateAdRequest(), (ad, error) => ThreadDispatcher.Enqueue(Host, () =>
        {
            if (error is not null || ad is null)
            {
                return;
            }

            InterstitialAd = ad;
            ad.OnAdPaid += value => ThreadDispatcher.Enqueue(Host, () => AnalyticsManager.Of(Host).ReportRevenueAdmob(value, AdFormat.Interstitial, InterAdUnitId));
            ad.OnAdImpressionRecorded += () => ThreadDispatcher.Enqueue(Host, () =>
                AnalyticsManager.Of(Host).ReportPlacementEvent(AdNetwork.Admob, Ads.OnRewardComplete is null ? AdFormat.Interstitial : AdFormat.RewardedInt));
            ad.OnAdFullScreenContentClosed += () => ThreadDispatcher.Enqueue(Host, () =>
            {
                Ads.InvokeReward();
                RequestInterstitial();
            });
        }));
    }

    /// <summary>Loads a rewarded advertisement, as <see cref="RequestInterstitial"/> does.</summary>
    public void RequestRewardedAd()
    {
        if (string.IsNullOrEmpty(RewardAdUnitId))
        {
            return;
        }

        RewardedAd?.Destroy();
        Sdk.LoadRewarded(RewardAdUnitId, CreateAdRequest(), (ad, error) => ThreadDispatcher.Enqueue(Host, () =>
        {
            if (error is not null || ad is null)
            {
                return;
            }

            RewardedAd = ad;
            ad.OnAdPaid += value => ThreadDispatcher.Enqueue(Host, () => AnalyticsManager.Of(Host).ReportRevenueAdmob(value, AdFormat.Rewarded, RewardAdUnitId));
            ad.OnAdImpressionRecorded += () => ThreadDispatcher.Enqueue(Host, () => AnalyticsManager.Of(Host).ReportPlacementEvent(AdNetwork.Admob, AdFormat.Rewarded));
            ad.OnAdFullScreenContentClosed += () => ThreadDispatcher.Enqueue(Host, RequestRewardedAd);
        }));
    }

    public void ShowInterstitial() => InterstitialAd?.Show();

    public void ShowRewardedAd() => RewardedAd?.Show(() => ThreadDispatcher.Enqueue(Host, () => Ads.InvokeReward()));

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (sdk is not null && Host.Find<AdsManager>() is { } ads)
        {
            sdk.AppStateChanged -= ads.OnAppStateChanged;
        }
    }
}
