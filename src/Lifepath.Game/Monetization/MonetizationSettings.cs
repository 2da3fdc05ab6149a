using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Connectivity;
using Lifepath.Sdk.Network;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Monetization;

/// <summary>
/// The deployment's monetization settings, shipped with the build in monetization.json: the ad
/// units and the SDK key, the audience and test flags, banner look and places, the privacy-policy
/// address and how the local SDKs behave. None of the identifiers or the key is ever logged.
/// </summary>
public sealed record MonetizationSettings
{
    /// <summary>Name of the settings file beside the program.</summary>
    public const string FileName = "monetization.json";

    /// <summary>A development build: the monetization log is always on.</summary>
    public bool IsEditor { get; init; }

    /// <summary>The audience includes children.</summary>
    public bool IsForFamily { get; init; }

    /// <summary>Test mode: sample ad units on the second network, this device registered for test ads.</summary>
    public bool TestAds { get; init; }

    /// <summary>The first launch arms no automatic app-open advertisement.</summary>
    public bool SkipFirstAppopen { get; init; } = true;

    public string AppID { get; init; } = "";

    public string BannerID { get; init; } = "";

    public string MrecID { get; init; } = "";

    public string InterstitialID { get; init; } = "";

    public string RewardedID { get; init; } = "";

    public string MaxSDKKey { get; init; } = "";

    public string MaxBanner { get; init; } = "";

    public string MaxInterstitial { get; init; } = "";

    public string MaxRewarded { get; init; } = "";

    public string MaxAppopen { get; init; } = "";

    /// <summary>Background of the mediation banner.</summary>
    public Color BannerBgColor { get; init; } = Color.Black;

    public AdsManager.BannerWidth BannerSize { get; init; } = AdsManager.BannerWidth.Full;

    public AdPosition BannerPos { get; init; } = AdPosition.Bottom;

    public AdPosition MrecPos { get; init; } = AdPosition.BottomLeft;

    /// <summary>The privacy-policy page; empty falls back to the game's own address.</summary>
    public string PrivacyPolicy { get; init; } = "";

    /// <summary>Hashed identifier of the consent SDK's test device, named by debug consent requests.</summary>
    public string ConsentTestDeviceID { get; init; } = "";

    /// <summary>When connectivity is checked for the no-internet panel.</summary>
    public InternetPanelManager.PopupStatus InternetPopup { get; init; } = InternetPanelManager.PopupStatus.OnSceneChange;

    /// <summary>How the local SDKs behave and where remote configuration comes from.</summary>
    public SdkSettings Sdk { get; init; } = new();

    /// <summary>A host's settings: those set for it, else the build's file.</summary>
    public static MonetizationSettings Of(GameHost host)
    {
        var slot = host.Registry.Get<MonetizationSettingsSlot>();
        return slot.Value ??= Load(Path.Combine(AppContext.BaseDirectory, FileName), host.Log);
    }

    /// <summary>Gives a host these settings (tests, other builds); use before the ads layer starts.</summary>
    public static void Use(GameHost host, MonetizationSettings settings) =>
        host.Registry.Get<MonetizationSettingsSlot>().Value = settings ?? throw new ArgumentNullException(nameof(settings));

    /// <summary>
    /// Reads a settings file: a missing, unreadable or special file gives the defaults, a member
    /// that is missing, null or of the wrong kind its default, a number out of range its nearest
    /// sane value, each with a warning that names the member and quotes no value.
    /// </summary>
    public static MonetizationSettings Load(string path, LogWriter log) => MonetizationSettingsFile.Load(path, log);
}
