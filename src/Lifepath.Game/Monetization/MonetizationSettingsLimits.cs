using System.Globalization;
using Lifepath.Sdk.Ads;

namespace Lifepath.Game.Monetization;

/// <summary>
/// The ranges the stand-in SDKs' numbers must keep. A delay of zero lets a banner refresh, load and
/// refresh again within one pump of the clock, so every delay has a small minimum; a huge one
/// overflows time arithmetic or builds a countdown of that many seconds, so every duration has a
/// maximum; rates are shares. A value outside its range is clamped with a warning naming it.
/// </summary>
internal static class MonetizationSettingsLimits
{
    /// <summary>Shortest delay of any simulated SDK step, seconds.</summary>
    public const double MinDelaySeconds = 0.1;

    /// <summary>Longest delay of any simulated SDK step, seconds.</summary>
    public const double MaxDelaySeconds = 3600;

    /// <summary>Shortest time between two banner loads, seconds.</summary>
    public const double MinBannerRefreshSeconds = 1;

    /// <summary>Longest a full-screen advertisement runs or stays up, seconds.</summary>
    public const double MaxShowSeconds = 600;

    /// <summary>Shortest and longest wait for the remote configuration, seconds.</summary>
    public const double MinRemoteTimeoutSeconds = 0.5;

    /// <summary>Longest wait for the remote configuration, seconds.</summary>
    public const double MaxRemoteTimeoutSeconds = 120;

    /// <summary>Largest revenue of one impression, US dollars.</summary>
    public const double MaxRevenue = 10;

    /// <summary>The settings with every number inside its range; each clamp is told through <paramref name="warn"/>.</summary>
    public static MonetizationSettings Apply(MonetizationSettings settings, Action<string> warn)
    {
        var sdk = settings.Sdk;
        var ads = sdk.Ads;
        var consent = sdk.Consent;
        var revenueMin = Clamp(ads.RevenueMin, "Sdk.Ads.RevenueMin", 0, MaxRevenue, warn);
        var limitedAds = ads with
        {
            InitializeSeconds = Clamp(ads.InitializeSeconds, "Sdk.Ads.InitializeSeconds", MinDelaySeconds, MaxDelaySeconds, warn),
            Banner = Kind(ads.Banner, "Sdk.Ads.Banner", warn),
            Mrec = Kind(ads.Mrec, "Sdk.Ads.Mrec", warn),
            Interstitial = Kind(ads.Interstitial, "Sdk.Ads.Interstitial", warn),
            Rewarded = Kind(ads.Rewarded, "Sdk.Ads.Rewarded", warn),
            AppOpen = Kind(ads.AppOpen, "Sdk.Ads.AppOpen", warn),
            BannerRefreshSeconds = Clamp(ads.BannerRefreshSeconds, "Sdk.Ads.BannerRefreshSeconds", MinBannerRefreshSeconds, MaxDelaySeconds, warn),
            CloseAfterSeconds = Clamp(ads.CloseAfterSeconds, "Sdk.Ads.CloseAfterSeconds", 0, MaxShowSeconds, warn),
            RevenueMin = revenueMin,
            RevenueMax = Clamp(ads.RevenueMax, "Sdk.Ads.RevenueMax", revenueMin, MaxRevenue, warn),
        };
        var limitedConsent = consent with
        {
            UpdateSeconds = Clamp(consent.UpdateSeconds, "Sdk.Consent.UpdateSeconds", MinDelaySeconds, MaxDelaySeconds, warn),
            FormLoadSeconds = Clamp(consent.FormLoadSeconds, "Sdk.Consent.FormLoadSeconds", MinDelaySeconds, MaxDelaySeconds, warn),
        };
        return settings with
        {
            Sdk = sdk with
            {
                Ads = limitedAds,
                Consent = limitedConsent,
                RemoteConfigTimeoutSeconds = Clamp(sdk.RemoteConfigTimeoutSeconds, "Sdk.RemoteConfigTimeoutSeconds", MinRemoteTimeoutSeconds, MaxRemoteTimeoutSeconds, warn),
            },
        };
    }

    private static AdKindSimulation Kind(AdKindSimulation kind, string path, Action<string> warn) => kind with
    {
        FillRate = Clamp(kind.FillRate, path + ".FillRate", 0, 1, warn),
        ErrorRate = Clamp(kind.ErrorRate, path + ".ErrorRate", 0, 1, warn),
        LoadSeconds = Clamp(kind.LoadSeconds, path + ".LoadSeconds", MinDelaySeconds, MaxDelaySeconds, warn),
        ShowSeconds = Clamp(kind.ShowSeconds, path + ".ShowSeconds", MinDelaySeconds, MaxShowSeconds, warn),
    };

    private static double Clamp(double value, string path, double min, double max, Action<string> warn)
    {
        // NaN compares false both ways, so it is caught by the last test and goes to the minimum.
        var clamped = value >= min && value <= max ? value : value > max ? max : min;
        if (clamped != value || double.IsNaN(value))
        {
            warn(string.Create(CultureInfo.InvariantCulture, $"\"{path}\" is outside {min:0.###}..{max:0.###}; {clamped:0.###} is used"));
        }

        return clamped;
    }
}
