using Lifepath.Game.Support;

namespace Lifepath.Game.Tests.Support;

/// <summary>
/// The real game, headless, for tests: a host made by <see cref="LifepathGame.CreateHost"/> (so every
/// scene of the build is registered), its log kept in <see cref="Log"/>, the recording
/// <see cref="HeadlessPlatform"/>, seed 1, and in-memory stores unless a data folder is given.
/// Frames are 1/60 s, as in a headless run. Only one may exist at a time; dispose it at the end.
/// </summary>
/// <example>
/// using var game = new TestGame();
/// Prefs.SetInt(StoredKeys.PP, 1);
/// game.Start();                 // the first scene, as the program opens it
/// game.Run(7.5f);
/// </example>
public sealed class TestGame : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    public TestGame(string? dataDirectory = null, GameSettings? settings = null, int seed = 1)
    {
        Log = new MemoryLogSink();
        Platform = new HeadlessPlatform();
        Host = LifepathGame.CreateHost(
            new GameHostOptions { DataDirectory = dataDirectory, LogSink = Log, Platform = Platform, Seed = seed },
            settings);
    }

    public GameHost Host { get; }

    public MemoryLogSink Log { get; }

    public HeadlessPlatform Platform { get; }

    /// <summary>Name of the scene now open.</summary>
    public string ActiveScene => Host.Scenes.ActiveScene.Name;

    /// <summary>Registers an empty scene under each name the build does not have yet, so a route to a stage still to be built lands somewhere a test can see.</summary>
    public void AddStubScenes(params string[] names)
    {
        foreach (var name in names)
        {
            if (!Host.Scenes.Exists(name))
            {
                Host.Scenes.Register(name, static _ => { });
            }
        }
    }

    /// <summary>Starts as the program does (null: the first scene of the build) and runs the first frame.</summary>
    public void Start(string? sceneName = null)
    {
        LifepathGame.Start(Host, sceneName);
        Step();
    }

    /// <summary>Runs frames of 1/60 s.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(FrameSeconds);
        }
    }

    /// <summary>Runs as many 1/60 s frames as fit in the seconds.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>The active object of that name; fails the test when there is none.</summary>
    public GameObject Find(string name) =>
        GameObject.Find(name) ?? throw new Xunit.Sdk.XunitException($"No active object \"{name}\" in scene \"{ActiveScene}\".");

    /// <summary>A component on the active object of that name; fails the test when either is missing.</summary>
    public T Get<T>(string objectName)
        where T : class =>
        Find(objectName).GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"\"{objectName}\" has no {typeof(T).Name}.");

    /// <summary>Clicks the active button of that name, as an input script's "click" does; fails the test when it cannot be pressed.</summary>
    public void Click(string buttonName)
    {
        if (!Get<Button>(buttonName).Press())
        {
            throw new Xunit.Sdk.XunitException($"Button \"{buttonName}\" could not be pressed.");
        }
    }

    /// <summary>The messages logged at a level, oldest first.</summary>
    public List<string> Lines(LogLevel level)
    {
        var lines = new List<string>();
        foreach (var (lineLevel, message) in Log.Lines)
        {
            if (lineLevel == level)
            {
                lines.Add(message);
            }
        }

        return lines;
    }

    public void Dispose() => Host.Dispose();
}
