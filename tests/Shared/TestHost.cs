using Lifepath.Engine.Core;
using Lifepath.Engine.Platform;

namespace Lifepath.Testing;

/// <summary>
/// A headless host for tests: its log kept in <see cref="Log"/>, the recording
/// <see cref="HeadlessPlatform"/>, a fixed seed and frames of a fixed length (1/60 s unless told),
/// in-memory stores unless a data folder is given. <see cref="RunUntil"/> lets a scenario wait for
/// what it means rather than for a guessed number of seconds. The game has no current host; a
/// test's own code reaches the host it made last on its thread as <see cref="Current"/> (so tests
/// on other threads each see their own), through the small front doors beside this class.
/// </summary>
public sealed class TestHost : IDisposable
{
    public const float DefaultFrameSeconds = 1f / 60f;

    [ThreadStatic]
    private static TestHost? current;

    /// <summary>A host made by create (the game's own factory, say) or a plain engine host.</summary>
    public TestHost(
        float frameSeconds = DefaultFrameSeconds,
        int seed = 1,
        string? dataDirectory = null,
        int screenWidth = 540,
        int screenHeight = 960,
        Func<GameHostOptions, GameHost>? create = null)
    {
        FrameSeconds = frameSeconds;
        var options = new GameHostOptions
        {
            LogSink = Log,
            Platform = Platform,
            Seed = seed,
            DataDirectory = dataDirectory,
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
        };
        Host = create is null ? new GameHost(options) : create(options);
        current = this;
    }

    /// <summary>The host this thread's test made last (and has not disposed).</summary>
    public static TestHost Current => current ?? throw new InvalidOperationException("This test made no host on this thread.");

    /// <summary>The host this thread's test made last, or null.</summary>
    public static TestHost? CurrentOrNull => current;

    public GameHost Host { get; }

    /// <summary>The scene objects made by the test go into (the active one).</summary>
    public Scene Scene => Host.Scenes.ActiveScene;

    public MemoryLogSink Log { get; } = new();

    public HeadlessPlatform Platform { get; } = new();

    /// <summary>The length of every frame this host runs.</summary>
    public float FrameSeconds { get; }

    /// <summary>Frames run so far.</summary>
    public long FrameCount => Host.Time.FrameCount;

    /// <summary>The messages logged as errors, oldest first.</summary>
    public string[] Errors => Lines(LogLevel.Error);

    /// <summary>Runs frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(FrameSeconds);
        }
    }

    /// <summary>Runs as many frames as fit in the seconds.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>
    /// Runs frames until the condition holds after one, and returns the number of that frame; fails
    /// the test, saying what it waited for, when the timeout (in seconds of frames run) passes first.
    /// </summary>
    public long RunUntil(Func<bool> condition, float timeoutSeconds, string? waitingFor = null)
    {
        var limit = (int)MathF.Ceiling((timeoutSeconds / FrameSeconds) - 0.001f);
        for (var i = 0; i < limit; i++)
        {
            Host.Step(FrameSeconds);
            if (condition())
            {
                return FrameCount;
            }
        }

        throw new Xunit.Sdk.XunitException($"Waited {timeoutSeconds} s of frames for {waitingFor ?? "the condition"}; it never held.");
    }

    /// <summary>The messages logged at a level, oldest first.</summary>
    public string[] Lines(LogLevel level)
    {
        var lines = new List<string>();
        foreach (var (lineLevel, message) in Log.Lines)
        {
            if (lineLevel == level)
            {
                lines.Add(message);
            }
        }

        return [.. lines];
    }

    /// <summary>Fails the test when anything was logged as an error.</summary>
    public void AssertNoErrors() => Xunit.Assert.Empty(Errors);

    /// <summary>Fails the test when anything was logged as an error or a warning.</summary>
    public void AssertQuiet() => Xunit.Assert.DoesNotContain(Log.Lines, line => line.Level is LogLevel.Error or LogLevel.Warning);

    public void Dispose()
    {
        if (current == this)
        {
            current = null;
        }

        Host.Dispose();
    }
}
