namespace Lifepath.Sdk.Ads;

/// <summary>How the stand-in ad SDKs behave; read from the build's settings file so "no fill", failures and timings can be chosen.</summary>
public sealed record AdSimulationSettings
{
    /// <summary>Seconds from an SDK's start to its "initialised" callback.</summary>
    public double InitializeSeconds { get; init; } = 1.5;

    /// <summary>The banner of either network.</summary>
    public AdKindSimulation Banner { get; init; } = new() { FillRate = 0.9, LoadSeconds = 1.0 };

    /// <summary>The 300 x 250 rectangle.</summary>
    public AdKindSimulation Mrec { get; init; } = new() { FillRate = 0.9, LoadSeconds = 1.0 };

    /// <summary>Interstitials.</summary>
    public AdKindSimulation Interstitial { get; init; } = new() { FillRate = 0.9, LoadSeconds = 2.0, ShowSeconds = 5.0 };

    /// <summary>Rewarded advertisements.</summary>
    public AdKindSimulation Rewarded { get; init; } = new() { FillRate = 0.9, LoadSeconds = 2.0, ShowSeconds = 6.0 };

    /// <summary>App-open advertisements.</summary>
    public AdKindSimulation AppOpen { get; init; } = new() { FillRate = 0.9, LoadSeconds = 1.5, ShowSeconds = 3.0 };

    /// <summary>Seconds between two loads of a banner that refreshes itself.</summary>
    public double BannerRefreshSeconds { get; init; } = 15.0;

    /// <summary>Seconds a finished full-screen advertisement stays up before it closes by itself, so an unattended run goes on.</summary>
    public double CloseAfterSeconds { get; init; } = 2.0;

    /// <summary>Smallest revenue of one paid impression, US dollars.</summary>
    public double RevenueMin { get; init; } = 0.0002;

    /// <summary>Largest revenue of one paid impression, US dollars.</summary>
    public double RevenueMax { get; init; } = 0.02;
}
