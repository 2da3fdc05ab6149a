using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Monetization;

/// <summary>The monetization layer's stored switches (1 = on), its connectivity test and the second network's public sample ad units.</summary>
public static class AdConstants
{
    /// <summary>The device reports a network (mobile data or a local network).</summary>
    public static bool InternetAvailable => Application.InternetReachability != NetworkReachability.NotReachable;

    /// <summary>Banner, interstitial and app-open advertising are off.</summary>
    public static bool AdsRemoved => Prefs.GetInt(StoredKeys.RemoveAds) == 1;

    /// <summary>The splash privacy policy was accepted.</summary>
    public static bool PolicyAccepted => Prefs.GetInt(StoredKeys.PrivacyPolicy) == 1;

    /// <summary>The monetization log is on: always in a development build, otherwise when "UseLogs" is 1.</summary>
    public static bool UseLogs => MonetizationSettings.Current.IsEditor || Prefs.GetInt(StoredKeys.UseLogs) == 1;

    /// <summary>Stores the acceptance and writes the store at once.</summary>
    public static void AcceptPolicy()
    {
        Prefs.SetInt(StoredKeys.PrivacyPolicy, 1);
        Prefs.Save();
    }

    /// <summary>Turns ads off for good.</summary>
    public static void RemoveAds()
    {
        MobileToast.Show("Ads Removed", false);
        Prefs.SetInt(StoredKeys.RemoveAds, 1);
        Prefs.Save();
    }

    /// <summary>Turns the monetization log on for good.</summary>
    public static void EnableLogs()
    {
        MobileToast.Show("Logs Enabled", false);
        Prefs.SetInt(StoredKeys.UseLogs, 1);
        Prefs.Save();
    }

    /// <summary>The second network's public sample ad unit of a format; empty for formats it has none of.</summary>
    public static string GetAdmobTestID(AdFormat format) => format switch
    {
        AdFormat.Banner or AdFormat.MREC => "ca-app-pub-3940256099942544/6300978111",
        AdFormat.Interstitial => "ca-app-pub-3940256099942544/1033173712",
        AdFormat.Rewarded => "ca-app-pub-3940256099942544/5224354917",
        AdFormat.AppOpen => "ca-app-pub-3940256099942544/9257395921",
        AdFormat.NativeAd => "ca-app-pub-3940256099942544/2247696110",
        _ => "",
    };
}
