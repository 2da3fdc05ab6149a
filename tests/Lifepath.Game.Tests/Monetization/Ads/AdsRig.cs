using Lifepath.Game.Monetization;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Tests.Support;
using Lifepath.Sdk.Ads;
using Lifepath.Sdk.Consent;
using Lifepath.Sdk.Mediation;
using Lifepath.Sdk.Network;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Monetization.Ads;

/// <summary>
/// The ads layer over the local SDKs, headless, with quick and certain ads: every load fills
/// after half a second and a full-screen ad runs two seconds. Each network's behaviour can be
/// changed before start-up (no fill for one format, say). Distinctive identifiers and key so a
/// test can look for them in logs.
/// </summary>
internal sealed class AdsRig : IDisposable
{
    public const string SdkKey = "SECRET-SDK-KEY-7f3a";

    public static readonly AdKindSimulation Certain = new() { FillRate = 1, ErrorRate = 0, LoadSeconds = 0.5, ShowSeconds = 2 };
    public static readonly AdKindSimulation NoFill = Certain with { FillRate = 0 };

    public AdsRig(
        Func<AdSimulationSettings, AdSimulationSettings>? mediation = null,
        Func<AdSimulationSettings, AdSimulationSettings>? network = null,
        Func<MonetizationSettings, MonetizationSettings>? settings = null,
        string? dataDirectory = null,
        Action? beforeManager = null)
    {
        Game = new TestGame(dataDirectory);
        Metrics = RecordedMetrics.Install();
        var ads = new AdSimulationSettings
        {
            InitializeSeconds = 0.5,
            Banner = Certain,
            Mrec = Certain,
            Interstitial = Certain,
            Rewarded = Certain,
            AppOpen = Certain,
            CloseAfterSeconds = 0.5,
            BannerRefreshSeconds = 30,
        };
        var monetization = new MonetizationSettings
        {
            BannerID = "unit-net-banner-01",
            MrecID = "unit-net-mrec-01",
            InterstitialID = "unit-net-inter-01",
            RewardedID = "unit-net-reward-01",
            MaxSDKKey = SdkKey,
            MaxBanner = "unit-max-banner-01",
            MaxInterstitial = "unit-max-inter-01",
            MaxRewarded = "unit-max-reward-01",
            MaxAppopen = "unit-max-appopen-01",
            PrivacyPolicy = "https://lifepath.example/privacy",
            // Consent answers within the frame, so the start-up's timings count from the SDKs' own start.
            Sdk = new SdkSettings { Ads = ads, Consent = new ConsentSimulationSettings { UpdateSeconds = 0 } },
        };
        MonetizationSettings.Use(TestHost.Current.Host, settings?.Invoke(monetization) ?? monetization);
        var services = SdkServices.Of(TestHost.Current.Host);
        services.Settings = MonetizationSettings.Of(TestHost.Current.Host).Sdk;
        Mediation = new LocalMediationSdk(new HouseAdServer("mediation", LocalSdks.Of(TestHost.Current.Host).Runtime.For("mediation"), mediation?.Invoke(ads) ?? ads, LocalMediationSdk.ReportFile));
        Network = new LocalNetworkAdsSdk(new HouseAdServer("network", LocalSdks.Of(TestHost.Current.Host).Runtime.For("network"), network?.Invoke(ads) ?? ads, LocalNetworkAdsSdk.ReportFile), Game.Platform);
        services.Mediation = Mediation;
        services.Network = Network;
        beforeManager?.Invoke();
        Ads = AdsManagerPrefab.Create(TestHost.Current.Scene).GetComponent<AdsManager>()!;
        Game.Step();
    }

    public TestGame Game { get; }

    public AdsManager Ads { get; }

    public LocalMediationSdk Mediation { get; }

    public LocalNetworkAdsSdk Network { get; }

    public RecordedMetrics Metrics { get; }

    /// <summary>The full-screen ad on screen from either network, or null.</summary>
    public FullScreenAdView? Showing => Mediation.Server.Showing ?? Network.Server.Showing;

    /// <summary>Starts the layer and runs until both networks are ready and their first ads have loaded.</summary>
    public AdsRig Started()
    {
        Ads.InitializeAdNetworks();
        Game.Run(12f);
        return this;
    }

    /// <summary>Runs until the full-screen ad closes by itself after being watched.</summary>
    public void WatchToTheEnd()
    {
        Assert.NotNull(Showing);
        for (var frame = 0; frame < 60 * 10 && Showing is not null; frame++)
        {
            Game.Step();
        }

        Assert.Null(Showing);
        Game.Step(2);
    }

    /// <summary>Presses the ad's close button now, then lets the close reach the game.</summary>
    public void CloseEarly()
    {
        Assert.NotNull(Showing);
        Assert.False(Showing!.Finished);
        Game.Click(FullScreenAdView.CloseButtonName);
        Game.Step(2);
    }

    /// <summary>Load requests a server has had for a format so far.</summary>
    public static int Loads(HouseAdServer server, AdKind kind)
    {
        Assert.True(server.Journal.Flush(TimeSpan.FromSeconds(10)));
        var count = 0;
        foreach (var line in server.Journal.Lines)
        {
            if (line.Contains("\"event\":\"load\"", StringComparison.Ordinal) && line.Contains("\"format\":\"" + kind + "\"", StringComparison.Ordinal))
            {
                count++;
            }
        }

        return count;
    }

    public void Dispose() => Game.Dispose();
}
