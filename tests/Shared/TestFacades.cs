/*
 * Static front doors through which a test's own code reaches its host without passing it around.
 * They keep no state: each use reads TestHost.Current again and forwards to one service of that
 * host, so a newly made TestHost redirects them all at once. Make the host first, on the same
 * thread; before that, or after the current host is disposed, each member throws
 * InvalidOperationException. Disposing the newest host does not bring an older one back.
 */
using Lifepath.Engine.Core;
using Lifepath.Engine.Platform;
using Lifepath.Engine.Storage;

namespace Lifepath.Testing;

/// <summary>The stored settings of this thread's <see cref="TestHost.Current"/>, for a test's own code.</summary>
public static class Prefs
{
    /// <summary>
    /// A property rather than a cached field, because a static field would keep the store of the
    /// first host and share it between threads.
    /// </summary>
    private static PrefsStore Store => TestHost.Current.Host.Prefs;

    /// <summary>
    /// Leaves the result for a missing key to the store; the overload below lets the caller choose
    /// it.
    /// </summary>
    public static int GetInt(string key) => Store.GetInt(key);

    public static int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static string GetString(string key) => Store.GetString(key);

    public static string GetString(string key, string defaultValue) => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void Save() => Store.Save();
}

/// <summary>The device preferences of this thread's <see cref="TestHost.Current"/>.</summary>
public static class AppPreferences
{
    private static PrefsStore Store => TestHost.Current.Host.AppPreferences;

    /// <summary>
    /// Reads Host.AppPreferences, while Prefs reads Host.Prefs. The default here is filled in by
    /// the compiler at the call, so GetInt("k") reaches the store as GetInt("k", 0).
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);
}

/// <summary>The clock of this thread's <see cref="TestHost.Current"/>.</summary>
public static class Time
{
    private static GameClock Clock => TestHost.Current.Host.Clock;

    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static float GameTime => Clock.GameTime;

    public static float RealtimeSinceStartup => Clock.RealtimeSinceStartup;

    public static float TimeSinceSceneLoad => Clock.TimeSinceSceneLoad;

    public static long FrameCount => Clock.FrameCount;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    public static void Pause(object holder) => Clock.Pause(holder);

    public static void Resume(object holder) => Clock.Resume(holder);
}

/// <summary>Scene loading of this thread's <see cref="TestHost.Current"/>.</summary>
public static class SceneManager
{
    private static SceneLoader Loader => TestHost.Current.Host.SceneLoader;

    /// <summary>
    /// Adding and removing each look up the current loader, so a handler added under one host
    /// cannot be removed through here once another host is current.
    /// </summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged
    {
        add => Loader.ActiveSceneChanged += value;
        remove => Loader.ActiveSceneChanged -= value;
    }

    public static void LoadScene(string name) => Loader.LoadScene(name);

    public static void LoadScene(int buildIndex) => Loader.LoadScene(buildIndex);

    public static Scene GetActiveScene() => Loader.GetActiveScene();
}

/// <summary>The seeded randomness of this thread's <see cref="TestHost.Current"/>.</summary>
public static class Rand
{
    /// <summary>
    /// The argument types pick the overload: Range(0, 3) calls this one, Range(0, 3f) the float one
    /// below. Both draw from the host's generator, which TestHost seeds with 1 unless told
    /// otherwise.
    /// </summary>
    public static int Range(int minInclusive, int maxExclusive) => TestHost.Current.Host.Rand.Range(minInclusive, maxExclusive);

    public static float Range(float min, float max) => TestHost.Current.Host.Rand.Range(min, max);
}

/// <summary>The prefabs by path of this thread's <see cref="TestHost.Current"/>.</summary>
public static class Resources
{
    public static Prefab? Load(string path) => TestHost.Current.Host.Resources.Load(path);

    public static void Register(string path, Prefab prefab) => TestHost.Current.Host.Resources.Register(path, prefab);
}

/// <summary>The device services of this thread's <see cref="TestHost.Current"/>.</summary>
public static class Application
{
    private static AppServices Services => TestHost.Current.Host.Application;

    public static void OpenUrl(string url) => Services.OpenUrl(url);

    public static void Quit() => Services.Quit();
}
