namespace Lifepath.Sdk.Ads;

/// <summary>How one kind of advertisement behaves: how often a load fills, fails outright, how long loading and showing take.</summary>
public sealed record AdKindSimulation
{
    /// <summary>Share of loads that get an advertisement (0 forces "no fill" every time).</summary>
    public double FillRate { get; init; } = 0.9;

    /// <summary>Share of loads that fail with a network error before fill is even asked (1 forces failures).</summary>
    public double ErrorRate { get; init; }

    /// <summary>Seconds a load takes.</summary>
    public double LoadSeconds { get; init; } = 1.0;

    /// <summary>Seconds a full-screen advertisement runs before it counts as watched.</summary>
    public double ShowSeconds { get; init; } = 5.0;
}
