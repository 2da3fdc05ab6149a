using Lifepath.Engine.Platform;

namespace Lifepath.Engine.Core;

/// <summary>How a host is set up: where data lives, what the platform is, how randomness is seeded.</summary>
public sealed class GameHostOptions
{
    /// <summary>Folder of prefs.json and app-preferences.json; null keeps both stores in memory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Services of the device; a quiet headless platform when null.</summary>
    public IPlatform? Platform { get; init; }

    /// <summary>Where log lines go; stderr when null.</summary>
    public ILogSink? LogSink { get; init; }

    /// <summary>Seed of all the game's randomness; a time-based seed when null.</summary>
    public int? Seed { get; init; }

    /// <summary>Screen width in pixels.</summary>
    public int ScreenWidth { get; init; } = 540;

    /// <summary>Screen height in pixels.</summary>
    public int ScreenHeight { get; init; } = 960;
}
