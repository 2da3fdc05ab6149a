using Lifepath.Game.Monetization.Connectivity;
using Lifepath.Game.Monetization.Consent;
using Lifepath.Game.Support;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Monetization.Ads;

/// <summary>
/// Builds the kept ads object of the first scene: the manager with its two network adapters and
/// the remote-settings fetcher, its settings taken from the build's monetization settings. Once a
/// manager exists it hands that one back, so reopening the first scene never makes a second.
/// </summary>
public static class AdsManagerPrefab
{
    /// <summary>Name of the manager's object.</summary>
    public const string ObjectName = "AdsManager";

    private static readonly Prefab Template = new(ObjectName, Build);

    /// <summary>The live manager's object, or a new one.</summary>
    public static GameObject Create(Scene scene) => scene.Host.Find<AdsManager>() is { IsDestroyed: false } existing ? existing.GameObject : Template.Instantiate(scene.Host);

    private static GameObject Build(Scene scene)
    {
        var settings = MonetizationSettings.Of(scene.Host);
        SdkServices.Of(scene.Host).Settings = settings.Sdk;

        var root = new GameObject(ObjectName, scene);
        var ads = root.AddComponent<AdsManager>();
        ads.Applovin = root.AddComponent<AdNetworkAppLovin>();
        ads.Admob = root.AddComponent<AdNetworkAdmob>();
        ads.RemoteConfig = root.AddComponent<FetchAdsRemoteSettings>();
        var consent = root.AddComponent<AdmobConsentController>();
        consent.TestDeviceID = settings.ConsentTestDeviceID;
        ads.ConsentSettings = consent;
        var internet = root.AddComponent<InternetPanelManager>();
        internet.Visibility = settings.InternetPopup;
        ads.InternetPanel = internet;
        ads.IsForFamily = settings.IsForFamily;
        ads.TestAds = settings.TestAds;
        ads.SkipFirstAppopen = settings.SkipFirstAppopen;
        ads.AppID = settings.AppID;
        ads.BannerID = settings.BannerID;
        ads.MrecID = settings.MrecID;
        ads.InterstitialID = settings.InterstitialID;
        ads.RewardedID = settings.RewardedID;
        ads.MaxSDKKey = settings.MaxSDKKey;
        ads.MaxBanner = settings.MaxBanner;
        ads.MaxInterstitial = settings.MaxInterstitial;
        ads.MaxRewarded = settings.MaxRewarded;
        ads.MaxAppopen = settings.MaxAppopen;
        ads.BannerBgColor = settings.BannerBgColor;
        ads.BannerSize = settings.BannerSize;
        ads.BannerPos = settings.BannerPos;
        ads.ReserveBannerStrip();
        ads.MrecPos = settings.MrecPos;
        ads.PrivacyPolicy = settings.PrivacyPolicy.Length > 0 ? settings.PrivacyPolicy : GameSettings.Of(scene.Host).PrivacyPolicyUrl;
        return root;
    }
}
