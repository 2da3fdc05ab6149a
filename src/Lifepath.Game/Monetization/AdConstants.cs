using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Monetization;

/// <summary>The monetization layer's stored switches (1 = on), its connectivity test and the second network's public sample ad units.</summary>
public sealed class AdConstants
{
    private readonly GameHost host;

    private AdConstants(GameHost host) => this.host = host;

    /// <summary>The host's AdConstants.</summary>
    public static AdConstants Of(GameHost host) => host.Registry.Get(static h => new AdConstants(h));

    /// <summary>The device reports a network (mobile data or a local network).</summary>
    public bool InternetAvailable => host.Application.InternetReachability != NetworkReachability.NotReachable;

    /// <summary>Banner, interstitial and app-open advertising are off.</summary>
    public bool AdsRemoved => host.Prefs.GetInt(StoredKeys.RemoveAds) == 1;

    /// <summary>The splash privacy policy was accepted.</summary>
    public bool PolicyAccepted => host.Prefs.GetInt(StoredKeys.PrivacyPolicy) == 1;

    /// <summary>The monetization log is on: always in a development build, otherwise when "UseLogs" is 1.</summary>
    public bool UseLogs => MonetizationSettings.Of(host).IsEditor || host.Prefs.GetInt(StoredKeys.UseLogs) == 1;

    /// <summary>Stores the acceptance and writes the store at once.</summary>
    public void AcceptPolicy()
    {
        host.Prefs.SetInt(StoredKeys.PrivacyPolicy, 1);
        host.Prefs.Save();
    }

    /// <summary>Turns ads off for good.</summary>
    public void RemoveAds()
    {
        MobileToast.Of(host).Show("Ads Removed", false);
        host.Prefs.SetInt(StoredKeys.RemoveAds, 1);
        host.Prefs.Save();
    }

    /// <summary>Turns the monetization log on for good.</summary>
    public void EnableLogs()
    {
        MobileToast.Of(host).Show("Logs Enabled", false);
        host.Prefs.SetInt(StoredKeys.UseLogs, 1);
        host.Prefs.Save();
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
