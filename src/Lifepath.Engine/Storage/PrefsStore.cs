using System.Runtime.InteropServices;

namespace Lifepath.Engine.Storage;

/// <summary>The persistent key/value store of ints and strings behind the game's stored settings.</summary>
/// <remarks>
/// Used from the main thread only. Every write is visible at once. Saving takes a snapshot of the
/// whole store on the main thread and hands it to a background writer, which replaces the file
/// atomically (temp file, fsync, rename, fsync of the folder); after a crash or kill at any moment
/// the file holds a complete earlier state, at most about a second old. Because the old file is
/// only replaced by the rename, once the new one is already on disk, no separate backup copy is
/// kept.
/// </remarks>
public sealed partial class PrefsStore : IDisposable
{
    /// <summary>How long a save at exit may wait for the disk.</summary>
    public static readonly TimeSpan ExitSaveTimeout = TimeSpan.FromSeconds(10);

    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    private readonly Action<string>? warn;

    /// <summary>Opens the store at <paramref name="filePath"/> with a writer thread of its own, or an in-memory store when the path is null.</summary>
    public PrefsStore(string? filePath, Action<string>? warn = null)
        : this(filePath, warn, sharedWriter: null)
    {
    }

    /// <summary>Opens the store; its saves go through <paramref name="sharedWriter"/> when given (the host's one writer for all its stores).</summary>
    internal PrefsStore(string? filePath, Action<string>? warn, PrefsDiskWriter? sharedWriter)
    {
        this.warn = warn;
        if (filePath is null)
        {
            return;
        }

        FilePath = Path.GetFullPath(filePath);
        ownsWriter = sharedWriter is null;
        diskWriter = sharedWriter ?? new PrefsDiskWriter();
        slot = diskWriter.Open(FilePath);
        DiscardUnfinishedSave();
        Load();
    }

    /// <summary>Full path of the settings file, or null for an in-memory store.</summary>
    public string? FilePath { get; }

    /// <summary>The int stored under <paramref name="key"/>, or 0.</summary>
    public int GetInt(string key) => GetInt(key, 0);

    /// <summary>The int stored under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public int GetInt(string key, int defaultValue) =>
        ints.TryGetValue(key, out int value) ? value : defaultValue;

    /// <summary>Stores an int; a string under the same key is replaced.</summary>
    public void SetInt(string key, int value)
    {
        ref int slotValue = ref CollectionsMarshal.GetValueRefOrAddDefault(ints, key, out bool existed);
        if (existed && slotValue == value)
        {
            return;
        }

        slotValue = value;
        if (!existed)
        {
            strings.Remove(key);
        }

        changed = true;
    }

    /// <summary>The string stored under <paramref name="key"/>, or "".</summary>
    public string GetString(string key) => GetString(key, "");

    /// <summary>The string stored under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public string GetString(string key, string defaultValue) =>
        strings.TryGetValue(key, out string? value) ? value : defaultValue;

    /// <summary>Stores a string (null is stored as ""); an int under the same key is replaced.</summary>
    public void SetString(string key, string value)
    {
        // A null would be written as JSON null and make the whole file unreadable next launch.
        value ??= "";
        ref string? slotValue = ref CollectionsMarshal.GetValueRefOrAddDefault(strings, key, out bool existed);
        if (existed && string.Equals(slotValue, value, StringComparison.Ordinal))
        {
            return;
        }

        slotValue = value;
        if (!existed)
        {
            ints.Remove(key);
        }

        changed = true;
    }

    /// <summary>True when <paramref name="key"/> holds a value of either type.</summary>
    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);

    /// <summary>Ends the store's own writer thread after it has written what is waiting; a store on the host's writer leaves that to the host.</summary>
    public void Dispose()
    {
        if (ownsWriter)
        {
            diskWriter!.Dispose();
        }
    }
}
