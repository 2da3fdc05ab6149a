using Lifepath.Game.Monetization.Analytics;
using Lifepath.Sdk.Network;

namespace Lifepath.Game.Monetization.Ads;

public sealed partial class AdsManager
{
    /// <summary>An interstitial at a placement, if pacing allows and a network has one; clears any pending reward.</summary>
    public void ShowInterstitial(string placementName)
    {
        AnalyticsManager.Of(Host).PlacementName = placementName;
        OnRewardComplete = null;
        ShowPacedInterstitial();
    }

    /// <summary>An interstitial that grants the action when it is closed; pacing is reset first so it is not refused.</summary>
    public void ShowInterstitial(Action userReward, string placementName)
    {
        AnalyticsManager.Of(Host).PlacementName = placementName;
        OnRewardComplete = userReward;
        InterstitialTimer = 0;
        ShowPacedInterstitial();
    }

    /// <summary>A rewarded advertisement; the action runs once, on the main thread, when the reward is earned.</summary>
    public void ShowRewarded(Action userReward, string placementName)
    {
        if (!AdConstants.Of(Host).InternetAvailable)
        {
            MobileToast.Of(Host).Show(NoInternetMessage, true);
            return;
        }

        OnRewardComplete = userReward;
        AnalyticsManager.Of(Host).PlacementName = placementName;
        if (Applovin.HasRewarded(true))
        {
            ExtendAdsTime();
            Applovin.ShowRewardedAd();
        }
        else if (!AdsRemoved && Applovin.HasInterstitial(true))
        {
            // With ads removed the mediation interstitial's closing is not listened to, so one shown
            // for a reward would never pay it: such a request skips it.
            ExtendAdsTime();
            Applovin.ShowInterstitial();
        }
        else if (Admob.HasRewarded(true))
        {
            ExtendAdsTime();
            Admob.ShowRewardedAd();
        }
    }

    /// <summary>Some network has an interstitial ready (no load is asked for) and pacing allows one.</summary>
    public bool HasInterstitial() => ReadyForNextInterstitial() && (Applovin.HasInterstitial(false) || Admob.HasInterstitial(false));

    /// <summary>The game clock has passed <see cref="InterstitialTimer"/>.</summary>
    public bool ReadyForNextInterstitial() => Clock > InterstitialTimer;

    /// <summary>A rewarded advertisement is ready on either network (no load is asked for).</summary>
    public bool HasRewarded() => Applovin.HasRewarded(false) || Admob.HasRewarded(false);

    /// <summary>As <see cref="HasRewarded"/>, but a ready mediation interstitial counts too (unless ads are removed, when it could not pay the reward).</summary>
    public bool HasAnyRewarded() => Applovin.HasRewarded(false) || (!AdsRemoved && Applovin.HasInterstitial(false)) || Admob.HasRewarded(false);

    /// <summary>The format of an interstitial now: shown for a pending reward or not.</summary>
    public AdFormat InterstitialType() => OnRewardComplete is null ? AdFormat.Interstitial : AdFormat.RewardedInt;

    /// <summary>No interstitial for the remote delay from now.</summary>
    public void ExtendInterstitialTime() => InterstitialTimer = Clock + RemoteSettings.NextInterstitialDelay;

    /// <summary>Interstitials are allowed at once.</summary>
    public void ResetInterstitialTime() => InterstitialTimer = 0;

    /// <summary>No app-open advertisement for <see cref="NextAppOpenDelay"/> seconds from now.</summary>
    public void ExtendAppOpenTime() => AppOpenTimer = Clock + NextAppOpenDelay;

    /// <summary>Both quiet periods start now.</summary>
    public void ExtendAdsTime()
    {
        ExtendAppOpenTime();
        ExtendInterstitialTime();
    }

    /// <summary>Arms or disarms the automatic showing of the first app-open advertisement that loads; ignored on the first launch when that is skipped.</summary>
    public void SetAppOpenAutoShow(bool value)
    {
        if (IsFirstLaunch && SkipFirstAppopen)
        {
            return;
        }

        Applovin.ShowAppOpenOnLoad = value;
    }

    /// <summary>Told by the second network's SDK, on any thread, that the application changed state; a return to the foreground may show an app-open advertisement.</summary>
    public void OnAppStateChanged(AppState state)
    {
        if (state == AppState.Foreground)
        {
            ThreadDispatcher.Enqueue(Host, ShowAppOpen);
        }
    }

    /// <summary>Shows an app-open advertisement unless ads are off, the audience is young, or the quiet period is not over.</summary>
    public void ShowAppOpen()
    {
        if (AdsRemoved || IsForFamily || Clock <= AppOpenTimer)
        {
            return;
        }

        ExtendAppOpenTime();
        Applovin.ShowAppOpen();
    }

    private void ShowPacedInterstitial()
    {
        if (AdsRemoved || !ReadyForNextInterstitial())
        {
            return;
        }

        if (Applovin.HasInterstitial(true))
        {
            ExtendAdsTime();
            Applovin.ShowInterstitial();
        }
        else if (Admob.HasInterstitial(true))
        {
            ExtendAdsTime();
            Admob.ShowInterstitial();
        }
    }
}
