/*
 * Gives test code static access to the current host's settings store, keeping no state of its own.
 */
using Lifepath.Engine.Storage;

namespace Lifepath.Testing;

/// <summary>The stored settings of this thread's <see cref="TestHost.Current"/>, for a test's own code.</summary>
public static class Prefs
{
    /// <summary>
    /// Resolved on each call rather than cached, so values never carry over from an earlier host.
    /// </summary>
    private static PrefsStore Store => TestHost.Current.Host.Prefs;

    /// <summary>
    /// Leaves the fallback for a missing key to the store's own default.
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
