using Lifepath.Engine.Input;
using Lifepath.Engine.Rendering;
using Lifepath.Game.Support.Autoplay;

namespace Lifepath.Desktop.Launch;

/// <summary>What the command line asked for, every value already checked.</summary>
public sealed record CommandLineOptions
{
    /// <summary>Frames a headless run lasts when --frames is not given (10 seconds of game).</summary>
    public const int DefaultHeadlessFrames = 600;

    /// <summary>Folder of the stores and logs.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The scene to start in instead of the first one.</summary>
    public string? Scene { get; init; }

    /// <summary>Run without a window or sound.</summary>
    public bool Headless { get; init; }

    /// <summary>Frames to run before saving and quitting, when given.</summary>
    public int? Frames { get; init; }

    /// <summary>The input script file, when given.</summary>
    public string? InputPath { get; init; }

    /// <summary>The parsed input script, when given.</summary>
    public InputScript? Script { get; init; }

    /// <summary>Where to save a PNG of the window after the last frame.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The deficiency the screenshot is shown through, or null for the picture as drawn.</summary>
    public ColorDeficiency? ScreenshotVision { get; init; }

    /// <summary>Seed of all randomness, for repeatable runs.</summary>
    public int? Seed { get; init; }

    /// <summary>Smooth edges with 4x multisampling (about twice the cost in software GL).</summary>
    public bool Msaa { get; init; }

    /// <summary>Act as if the device had no network, to see the no-internet panel.</summary>
    public bool Offline { get; init; }

    /// <summary>Show every log line on stderr, not only warnings, errors and scene loads.</summary>
    public bool Verbose { get; init; }

    /// <summary>Levels the bot plays, when given.</summary>
    public int? Autoplay { get; init; }

    /// <summary>What the bot plays for.</summary>
    public AutoplayStyle AutoplayStyle { get; init; } = AutoplayStyle.Good;

    /// <summary>Folder to write every clip and the sound manager's mixes into as WAV files instead of playing (with --headless).</summary>
    public string? ExportAudio { get; init; }

    /// <summary>Print frame statistics at exit.</summary>
    public bool Stats { get; init; }

    /// <summary>The frame after which the run ends: --frames, the headless default, or none for a window or a bot (which stops by itself).</summary>
    public int? FrameLimit => Frames ?? (Headless && Autoplay is null ? DefaultHeadlessFrames : null);
}
