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

    public NetworkBannerView? bannerView;
    public NetworkBannerView? mrecView;
    public NetworkFullScreenAd? interstitialAd;
    public NetworkFullScreenAd? rewardedAd;
    public bool BannerStatus;
    public string bannerAdUnit = "";
    public string mrecAdUnit = "";
    public string interAdUnitId = "";
    public string rewardAdUnitId = "";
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
        isInitialized = true;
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
            bannerAdUnit = AdConstants.GetAdmobTestID(AdFormat.Banner);
            mrecAdUnit = AdConstants.GetAdmobTestID(AdFormat.MREC);
            interAdUnitId = AdConstants.GetAdmobTestID(AdFormat.Interstitial);
            rewardAdUnitId = AdConstants.GetAdmobTestID(AdFormat.Rewarded);
        }
        else
        {
            bannerAdUnit = ads.BannerID;
            mrecAdUnit = ads.MrecID;
            interAdUnitId = ads.InterstitialID;
            rewardAdUnitId = ads.RewardedID;
        }
    }

    /// <summary>A request marked with the stored personalisation choice ("npa" 1 = not personalised).</summary>
    public AdRequest CreateAdRequest() => new AdRequest().AddExtra("npa", ConsentValues.Of(Host).isPersonalized ? "0" : "1");

    /// <inheritdoc />
    public override bool HasInterstitial(bool doRequest)
    {
        if (!isInitialized)
        {
            return false;
        }

        if (interstitialAd is not null && interstitialAd.CanShowAd())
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
        if (!isInitialized)
        {
            return false;
        }

        if (rewardedAd is not null && rewardedAd.CanShowAd())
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
        if (!isInitialized)
        {
            return;
        }

        if (bannerView is not null)
        {
            bannerView.Show();
        }
        else
        {
            RequestBanner();
        }
    }

    /// <summary>Makes a new banner view at the manager's place and width and loads it.</summary>
    public void RequestBanner()
    {
        if (string.IsNullOrEmpty(bannerAdUnit))
        {
            return;
        }

        var width = Ads.BannerSize == AdsManager.BannerWidth.Half ? HalfBannerWidth : Sdk.FullWidth;
        var size = Sdk.AnchoredAdaptiveBannerSize(width);
        bannerView?.Destroy();
        var view = Sdk.CreateBannerView(bannerAdUnit, size, Ads.BannerPos);
        bannerView = view;
        view.OnBannerAdLoaded += () => ThreadDispatcher.Enqueue(Host, () =>
        {
            // No longer wanted while it loaded: it stays out of sight.
            if (!BannerStatus && bannerView == view)
            {
                view.Hide();
            }
        });
        view.OnBannerAdLoadFailed += _ => ThreadDispatcher.Enqueue(Host, () =>
        {
            if (bannerView == view)
            {
                DestroyBanner();
            }
        });
        view.OnAdPaid += value => ThreadDispatcher.Enqueue(Host, () => AnalyticsManager.Of(Host).ReportRevenue_Admob(value, AdFormat.Banner, bannerAdUnit));
        view.LoadAd(CreateAdRequest());
    }

    public void HideBanner()
    {
        bannerView?.Hide();
        BannerStatus = false;
    }

    public void DestroyBanner()
    {
        if (bannerView is not null)
        {
            bannerView.Destroy();
            bannerView = null;
        }

        BannerStatus = false;
    }

    /// <summary>Shows the MREC view it has or asks for one (once ready).</summary>
    public void ShowMREC()
    {
        if (!isInitialized)
        {
            return;
        }

        if (mrecView is not null)
        {
            mrecView.Show();
        }
        else
        {
            RequestMREC();
        }
    }

    /// <summary>Makes a new 300 x 250 view at the manager's MREC place and loads it.</summary>
    public void RequestMREC()
    {
        if (string.IsNullOrEmpty(mrecAdUnit))
        {
            return;
        }

        mrecView?.Destroy();
        var view = Sdk.CreateBannerView(mrecAdUnit, AdSize.MediumRectangle, Ads.MrecPos);
        mrecView = view;
        view.OnBannerAdLoadFailed += _ => ThreadDispatcher.Enqueue(Host, () =>
        {
            if (mrecView == view)
            {
                Ads.DestroyMREC();
            }
        });
        view.OnBannerAdLoaded += () => ThreadDispatcher.Enqueue(Host, () =>
        {
            if (!Ads.MrecStatus && mrecView == view)
            {
                view.Hide();
            }
        });
        view.OnAdPaid += value => ThreadDispatcher.Enqueue(Host, () => AnalyticsManager.Of(Host).ReportRevenue_Admob(value, AdFormat.MREC, mrecAdUnit));
        view.LoadAd(CreateAdRequest());
    }

    public void HideMREC() => mrecView?.Hide();

    public void DestroyMREC()
    {
        if (mrecView is not null)
        {
            mrecView.Destroy();
            mrecView = null;
        }
    }

    /// <summary>Loads an interstitial; the one in the field is destroyed first and stays there, unable to show, until a new one loads.</summary>
    public void RequestInterstitial()
    {
        if (string.IsNullOrEmpty(interAdUnitId))
        {
            return;
        }

        interstitialAd?.Destroy();
        Sdk.LoadInterstitial(interAdUnitId, CreateAdRequest(), (ad, error) => ThreadDispatcher.Enqueue(Host, () =>
        {
            if (error is not null || ad is null)
            {
                return;
            }

            interstitialAd = ad;
            ad.OnAdPaid += value => ThreadDispatcher.Enqueue(Host, () => AnalyticsManager.Of(Host).ReportRevenue_Admob(value, AdFormat.Interstitial, interAdUnitId));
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
        if (string.IsNullOrEmpty(rewardAdUnitId))
        {
            return;
        }

        rewardedAd?.Destroy();
        Sdk.LoadRewarded(rewardAdUnitId, CreateAdRequest(), (ad, error) => ThreadDispatcher.Enqueue(Host, () =>
        {
            if (error is not null || ad is null)
            {
                return;
            }

            rewardedAd = ad;
            ad.OnAdPaid += value => ThreadDispatcher.Enqueue(Host, () => AnalyticsManager.Of(Host).ReportRevenue_Admob(value, AdFormat.Rewarded, rewardAdUnitId));
            ad.OnAdImpressionRecorded += () => ThreadDispatcher.Enqueue(Host, () => AnalyticsManager.Of(Host).ReportPlacementEvent(AdNetwork.Admob, AdFormat.Rewarded));
            ad.OnAdFullScreenContentClosed += () => ThreadDispatcher.Enqueue(Host, RequestRewardedAd);
        }));
    }

    public void ShowInterstitial() => interstitialAd?.Show();

    public void ShowRewardedAd() => rewardedAd?.Show(() => ThreadDispatcher.Enqueue(Host, () => Ads.InvokeReward()));

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (sdk is not null && Host.Find<AdsManager>() is { } ads)
        {
            sdk.AppStateChanged -= ads.OnAppStateChanged;
        }
    }
}
