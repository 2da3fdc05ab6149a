using Lifepath.Engine.Core;

namespace Lifepath.Engine.Storage;

/// <summary>The device's application preferences (app-preferences.json), where the consent form writes its keys.</summary>
public static class AppPreferences
{
    private static PrefsStore Store => ThreadBinding.Host.AppPreferences;

    /// <summary>The int under the key, or the default.</summary>
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    /// <summary>Stores an int.</summary>
    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <summary>The string under the key, or the default.</summary>
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    /// <summary>Stores a string.</summary>
    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>True when the key holds a value.</summary>
    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>Writes the store to disk now.</summary>
    public static void Save() => Store.Save();
}
