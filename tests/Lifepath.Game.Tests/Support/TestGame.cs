using Lifepath.Game.Support;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Support;

/// <summary>
/// The real game, headless, for tests: a <see cref="TestHost"/> made by
/// <see cref="LifepathGame.CreateHost"/> (so every scene of the build is registered), with what
/// game tests do on it: open scenes, find objects, press buttons. Frames are 1/60 s, as in a
/// headless run. Only one may exist at a time; dispose it at the end.
/// </summary>
/// <example>
/// using var game = new TestGame();
/// Prefs.SetInt(StoredKeys.PP, 1);
/// game.Start();                 // the first scene, as the program opens it
/// game.RunUntil(() => game.ActiveScene == MomScene.Name, 10f);
/// </example>
public sealed class TestGame : IDisposable
{
    public const float FrameSeconds = TestHost.DefaultFrameSeconds;

    private readonly TestHost test;

    public TestGame(string? dataDirectory = null, GameSettings? settings = null, int seed = 1, Action<GameHost>? register = null) =>
        test = new TestHost(seed: seed, dataDirectory: dataDirectory, create: options => LocalSdks.Install(LifepathGame.CreateHost(options, settings, register)));

    public GameHost Host => test.Host;

    public MemoryLogSink Log => test.Log;

    public HeadlessPlatform Platform => test.Platform;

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
    public void Step(int frames = 1) => test.Step(frames);

    /// <summary>Runs as many 1/60 s frames as fit in the seconds.</summary>
    public void Run(float seconds) => test.Run(seconds);

    /// <summary>Runs frames until the condition holds; fails the test when the timeout passes first.</summary>
    public long RunUntil(Func<bool> condition, float timeoutSeconds, string? waitingFor = null) =>
        test.RunUntil(condition, timeoutSeconds, waitingFor);

    /// <summary>The active object of that name; fails the test when there is none.</summary>
    public GameObject Find(string name) =>
        TestHost.Current.Host.FindObject(name) ?? throw new Xunit.Sdk.XunitException($"No active object \"{name}\" in scene \"{ActiveScene}\".");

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
    public List<string> Lines(LogLevel level) => [.. test.Lines(level)];

    public void Dispose() => test.Dispose();
}
