using Lifepath.Engine.Core;

namespace Lifepath.Engine.Storage;

/// <summary>The game's stored settings (prefs.json) for game code; writes are visible at once.</summary>
public static class Prefs
{
    private static PrefsStore Store => ThreadBinding.Host.Prefs;

    /// <summary>The int under the key, or 0.</summary>
    public static int GetInt(string key) => Store.GetInt(key);

    /// <summary>The int under the key, or the default.</summary>
    public static int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    /// <summary>Stores an int.</summary>
    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <summary>The string under the key, or "".</summary>
    public static string GetString(string key) => Store.GetString(key);

    /// <summary>The string under the key, or the default.</summary>
    public static string GetString(string key, string defaultValue) => Store.GetString(key, defaultValue);

    /// <summary>Stores a string.</summary>
    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>True when the key holds a value of either type.</summary>
    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>Writes the whole store to disk now, atomically.</summary>
    public static void Save() => Store.Save();
}
