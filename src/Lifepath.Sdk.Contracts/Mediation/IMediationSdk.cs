using Color = Lifepath.Engine.Rendering.Color;

namespace Lifepath.Sdk.Mediation;

/// <summary>
/// The ad-mediation SDK: started once with a key and its ad units, it serves a banner, an
/// interstitial, a rewarded and an app-open advertisement per unit. Calls are made on the main
/// thread; every event may arrive on another thread.
/// </summary>
public interface IMediationSdk
{
    /// <summary>Raised once the SDK is ready.</summary>
    event Action? OnSdkInitializedEvent;

    /// <summary>Banner events.</summary>
    MediationAdEvents Banner { get; }

    /// <summary>Interstitial events.</summary>
    MediationAdEvents Interstitial { get; }

    /// <summary>Rewarded events.</summary>
    MediationAdEvents Rewarded { get; }

    /// <summary>App-open events.</summary>
    MediationAdEvents AppOpen { get; }

    /// <summary>True once ready.</summary>
    bool IsInitialized { get; }

    void SetTestDeviceAdvertisingIdentifiers(IReadOnlyList<string> advertisingIdentifiers);

    void SetVerboseLogging(bool enabled);

    void SetIsAgeRestrictedUser(bool restricted);

    void SetSdkKey(string sdkKey);

    void SetHasUserConsent(bool consent);

    /// <summary>Starts the SDK with the ad units it will serve.</summary>
    void InitializeSdk(IReadOnlyList<string> adUnitIdentifiers);

    void CreateBanner(string adUnit, MediationBannerPosition position);

    void StartBannerAutoRefresh(string adUnit);

    void SetBannerExtraParameter(string adUnit, string key, string value);

    void SetBannerBackgroundColor(string adUnit, Color color);

    void SetBannerWidth(string adUnit, float width);

    void ShowBanner(string adUnit);

    void HideBanner(string adUnit);

    void DestroyBanner(string adUnit);

    void LoadInterstitial(string adUnit);

    bool IsInterstitialReady(string adUnit);

    void ShowInterstitial(string adUnit);

    void LoadRewardedAd(string adUnit);

    bool IsRewardedAdReady(string adUnit);

    void ShowRewardedAd(string adUnit);

    void LoadAppOpenAd(string adUnit);

    bool IsAppOpenAdReady(string adUnit);

    void ShowAppOpenAd(string adUnit);
}
