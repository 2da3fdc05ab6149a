using Lifepath.Engine.Audio;
using Lifepath.Engine.Input;
using Lifepath.Engine.Physics;
using Lifepath.Engine.Platform;
using Lifepath.Engine.Scheduling;
using Lifepath.Engine.Storage;

namespace Lifepath.Engine.Core;

/// <summary>
/// One running game: its scenes, clock, stores, input, physics, sound model, platform and the one
/// registry of its services and singletons. Everything that belongs to a host reaches it through
/// its own object (<see cref="Component.Host"/>, <see cref="Scene.Host"/>): there is no current
/// host, so several hosts can run in one process at once, on one thread or on several. A frame is: input, pending scene load, Start of new behaviours, fixed steps
/// (FixedUpdate, physics, contacts), Update, the main-thread queue, due delayed calls and routines,
/// tweens, LateUpdate, destroy queue. Disposing the host destroys every object and drops its
/// singletons, services and queued work.
/// </summary>
public sealed class GameHost : IDisposable
{
    /// <summary>The toast shown when progress stops reaching the disk.</summary>
    public const string UnsavedProgressToast = "Progress is not being saved: quitting now would lose it.";

    private const int MaxFixedStepsPerFrame = 8;
    private const double UnsavedToastRepeatSeconds = 60.0;

    private readonly PrefsDiskWriter diskWriter = new();
    private bool disposed;
    private long transformClock;
    private double toldUnsavedAt = double.NaN;

    /// <summary>Creates a host; the thread that steps it is its main thread.</summary>
    public GameHost(GameHostOptions? options = null)
    {
        options ??= new GameHostOptions();
        LogSink = options.LogSink ?? new ConsoleLogSink();
        Platform = options.Platform ?? new HeadlessPlatform();
        // A host made without a seed is meant to play differently each run; this is the one
        // unseeded draw, and everything random after it comes from the host's Random.
#pragma warning disable RS0030
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
#pragma warning restore RS0030
        ScreenWidth = options.ScreenWidth;
        ScreenHeight = options.ScreenHeight;
        DataDirectory = options.DataDirectory;
        Log = new LogWriter(LogSink);
        try
        {
            Time = new TimeState();
            MainThread = new MainThreadQueue(Log);
            Registry = new HostRegistry(this);
            Lifecycle = new Lifecycle(this);
            Scheduler = new Scheduler(Time, Log);
            Tweens = new TweenRunner(Log);
            Scenes = new SceneSystem(this);
            Input = new InputState();
            Physics = new PhysicsWorld(Log);
            Audio = new AudioSystem();
            Prefs = new PrefsStore(DataPath("prefs.json"), Log.Warning, diskWriter);
            AppPreferences = new PrefsStore(DataPath("app-preferences.json"), Log.Warning, diskWriter);
            Clock = new GameClock(Time);
            SceneLoader = new SceneLoader(Scenes);
            Application = new AppServices(this);
            Rand = new GameRandom(Random);
            Resources = new ResourceRegistry(Log);
            AudioListener = new Audio.AudioListener(Audio);
        }
        catch
        {
            diskWriter.Dispose();
            throw;
        }
    }

    /// <summary>The sound switches (global pause, holds, master volume).</summary>
    public Audio.AudioListener AudioListener { get; private set; } = null!;

    /// <summary>Folder of the stores and logs, or null when they live in memory.</summary>
    public string? DataDirectory { get; }

    /// <summary>The log sink.</summary>
    public ILogSink LogSink { get; }

    /// <summary>The host's log, writing to its sink.</summary>
    public LogWriter Log { get; }

    /// <summary>The clock as game code reads it (seconds as floats, pauses by holder).</summary>
    public GameClock Clock { get; }

    /// <summary>Scene loading as game code asks for it.</summary>
    public SceneLoader SceneLoader { get; }

    /// <summary>The device services as game code uses them.</summary>
    public AppServices Application { get; }

    /// <summary>The seeded randomness as game code draws it.</summary>
    public GameRandom Rand { get; }

    /// <summary>Prefabs registered by path ("Prefabs/InternetPanel").</summary>
    public ResourceRegistry Resources { get; }

    /// <summary>The device services.</summary>
    public IPlatform Platform { get; }

    /// <summary>The seeded randomness.</summary>
    public Random Random { get; }

    /// <summary>The clock.</summary>
    public TimeState Time { get; }

    /// <summary>Work posted from other threads, run on the main thread after the Update phase.</summary>
    public MainThreadQueue MainThread { get; }

    /// <summary>The host's one registry: its services, modules and singletons, by type.</summary>
    public HostRegistry Registry { get; }

    /// <summary>Scenes and loading.</summary>
    public SceneSystem Scenes { get; }

    /// <summary>Delayed calls and routines.</summary>
    public Scheduler Scheduler { get; }

    /// <summary>Running tweens.</summary>
    public TweenRunner Tweens { get; }

    /// <summary>Touches and axes of this frame.</summary>
    public InputState Input { get; }

    /// <summary>Colliders, rigid bodies and contacts.</summary>
    public PhysicsWorld Physics { get; }

    /// <summary>The sound model the host's output plays.</summary>
    public AudioSystem Audio { get; }

    /// <summary>The game's persistent store (prefs.json).</summary>
    public PrefsStore Prefs { get; }

    /// <summary>The device preferences store (app-preferences.json).</summary>
    public PrefsStore AppPreferences { get; }

    /// <summary>Screen width in pixels.</summary>
    public int ScreenWidth { get; set; }

    /// <summary>Screen height in pixels.</summary>
    public int ScreenHeight { get; set; }

    /// <summary>True once the game asked to quit.</summary>
    public bool QuitRequested { get; internal set; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>The clock of transform changes: every change to a transform of this host takes its next number.</summary>
    internal long NextTransformStamp() => ++transformClock;

    /// <summary>The first active object with the name, in any loaded scene, or null.</summary>
    public GameObject? FindObject(string name) => Scenes.Find(name, null);

    /// <summary>The first active object with the tag, in any loaded scene, or null.</summary>
    public GameObject? FindWithTag(string tag) => Scenes.Find(null, tag);

    /// <summary>The behaviour registered as the one of its kind (a manager, a kept service), or null.</summary>
    public T? Find<T>()
        where T : class => Registry.Find<T>();

    /// <summary>Queues an action to run on the main thread in the next drain; callable from any thread.</summary>
    public void Post(Action action) => MainThread.Post(action);

    /// <summary>Runs one frame of the given real duration.</summary>
    public void Step(float unscaledDelta)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        Time.Advance(unscaledDelta);
        Input.BeginFrame();
        if (Scenes.IsLoadPending)
        {
            Scenes.ApplyPendingLoad();
            Time.SceneLoadTime = Time.GameTime;
        }

        Lifecycle.RunStarts();
        RunFixedSteps();
        Lifecycle.RunUpdates();
        MainThread.Drain();
        Scheduler.Tick();
        Tweens.Tick(Time.ScaledDelta, Time.UnscaledDeltaTime);
        Lifecycle.RunLateUpdates();
        Lifecycle.ApplyDestroys();
        Audio.EndFrame(Time.UnscaledDeltaTime);
        Prefs.Tick(Time.RealTime);
        AppPreferences.Tick(Time.RealTime);
        TellIfUnsaved();
    }

    /// <summary>Why progress is not reaching the disk (from either store), or null while saving works.</summary>
    public string? UnsavedReason => Prefs.UnsavedReason ?? AppPreferences.UnsavedReason;

    /// <summary>Saves both stores and waits for the disk (the host calls this at exit); true when every change is in its file.</summary>
    public bool SaveAll()
    {
        bool prefs = Prefs.SaveAndWait(PrefsStore.ExitSaveTimeout);
        bool device = AppPreferences.SaveAndWait(PrefsStore.ExitSaveTimeout);
        return prefs && device;
    }

    /// <summary>Destroys every object, saves the stores and drops the registry.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        try
        {
            Scenes.DestroyAll();
            SaveAll();
        }
        finally
        {
            diskWriter.Dispose();
            Registry.Clear();
        }
    }

    private void TellIfUnsaved()
    {
        // When saving starts to fail, and again every so often while it lasts: the player learns
        // that quitting now would lose progress, without a toast on every retry.
        if (UnsavedReason is null)
        {
            toldUnsavedAt = double.NaN;
            return;
        }

        if (double.IsNaN(toldUnsavedAt) || Time.RealTime - toldUnsavedAt >= UnsavedToastRepeatSeconds)
        {
            toldUnsavedAt = Time.RealTime;
            Platform.ShowToast(UnsavedProgressToast);
        }
    }

    private void RunFixedSteps()
    {
        var steps = 0;
        while (Time.FixedAccumulator >= Time.FixedDeltaTime && steps < MaxFixedStepsPerFrame)
        {
            Time.FixedAccumulator -= Time.FixedDeltaTime;
            steps++;
            Time.InFixedStep = true;
            try
            {
                Lifecycle.RunFixedUpdates();
                Physics.Step(Time.FixedDeltaTime);
            }
            finally
            {
                Time.InFixedStep = false;
            }
        }

        if (steps == MaxFixedStepsPerFrame)
        {
            Time.FixedAccumulator = 0;
        }
    }

    private string? DataPath(string fileName) => DataDirectory is null ? null : Path.Combine(DataDirectory, fileName);
}
