/*
 * Forwards static calls to the app preferences store of the current test host, so test code can
 * use them without holding a host.
 */
using Lifepath.Engine.Storage;

namespace Lifepath.Testing;

/// <summary>The device preferences of this thread's <see cref="TestHost.Current"/>.</summary>
public static class AppPreferences
{
    /// <summary>
    /// Looked up on every call, so a change of current host takes effect at once.
    /// </summary>
    private static PrefsStore Store => TestHost.Current.Host.AppPreferences;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);
}
