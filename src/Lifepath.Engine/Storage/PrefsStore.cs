using System.Runtime.InteropServices;

namespace Lifepath.Engine.Storage;

/// <summary>The persistent key/value store of ints and strings behind the game's stored settings.</summary>
/// <remarks>
/// Used from the main thread only. Every write is visible at once; the file is rewritten whole
/// and atomically (temp file, fsync, rename, fsync of the folder), so after a crash or kill at
/// any moment the file holds either the previous or the new complete state. Because the old file
/// is only replaced by the rename, once the new one is already on disk, no separate backup copy
/// is kept.
/// </remarks>
public sealed class PrefsStore
{
    private const double FlushDelaySeconds = 1.0;
    private const double MaxRetryDelaySeconds = 30.0;

    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    private readonly Action<string>? warn;
    private readonly string? directory;
    private readonly string? tempPath;
    private readonly string? corruptPath;
    private PrefsFileWriter? writer;
    private bool dirty;
    private double dirtySince = double.NaN;
    private double retryDelay = FlushDelaySeconds;
    private bool warnedDirectorySync;

    /// <summary>Opens the store at <paramref name="filePath"/>, or an in-memory store when it is null.</summary>
    public PrefsStore(string? filePath, Action<string>? warn = null)
    {
        this.warn = warn;
        if (filePath is null)
        {
            return;
        }

        FilePath = Path.GetFullPath(filePath);
        directory = Path.GetDirectoryName(FilePath)!;
        tempPath = FilePath + ".tmp";
        corruptPath = FilePath + ".corrupt";
        DiscardUnfinishedSave();
        Load();
    }

    /// <summary>Full path of the settings file, or null for an in-memory store.</summary>
    public string? FilePath { get; }

    /// <summary>True while some write has not been saved yet.</summary>
    public bool IsDirty => dirty;

    /// <summary>The int stored under <paramref name="key"/>, or 0.</summary>
    public int GetInt(string key) => GetInt(key, 0);

    /// <summary>The int stored under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public int GetInt(string key, int defaultValue) =>
        ints.TryGetValue(key, out int value) ? value : defaultValue;

    /// <summary>Stores an int; a string under the same key is replaced.</summary>
    public void SetInt(string key, int value)
    {
        ref int slot = ref CollectionsMarshal.GetValueRefOrAddDefault(ints, key, out bool existed);
        if (existed && slot == value)
        {
            return;
        }

        slot = value;
        if (!existed)
        {
            strings.Remove(key);
        }

        dirty = true;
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
        ref string? slot = ref CollectionsMarshal.GetValueRefOrAddDefault(strings, key, out bool existed);
        if (existed && string.Equals(slot, value, StringComparison.Ordinal))
        {
            return;
        }

        slot = value;
        if (!existed)
        {
            ints.Remove(key);
        }

        dirty = true;
    }

    /// <summary>True when <paramref name="key"/> holds a value of either type.</summary>
    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);

    /// <summary>Writes pending changes to disk now; a failure is reported through the warning and retried later.</summary>
    public void Save()
    {
        if (!dirty)
        {
            return;
        }

        if (FilePath is null)
        {
            MarkClean();
            return;
        }

        try
        {
            WriteFile(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            OnSaveFailed(e);
            return;
        }

        MarkClean();
        SyncDirectory();
    }

    /// <summary>Called every frame with real time; saves once writes have waited about a second.</summary>
    public void Tick(double realtimeSeconds)
    {
        if (!dirty)
        {
            return;
        }

        // The first frame that sees the change stands in for the time of the write.
        if (double.IsNaN(dirtySince))
        {
            dirtySince = realtimeSeconds;
            return;
        }

        if (realtimeSeconds - dirtySince >= retryDelay)
        {
            Save();
        }
    }

    private void MarkClean()
    {
        dirty = false;
        dirtySince = double.NaN;
        retryDelay = FlushDelaySeconds;
    }

    private void WriteFile(string path)
    {
        Directory.CreateDirectory(directory!);
        writer ??= new PrefsFileWriter();
        ReadOnlySpan<byte> bytes = writer.Write(ints, strings);
        using (var stream = new FileStream(tempPath!, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(tempPath!, path, overwrite: true);
    }

    private void OnSaveFailed(Exception e)
    {
        warn?.Invoke($"Could not save settings to '{FilePath}' ({e.Message}); the changes are kept and will be saved again later.");
        TryDelete(tempPath!);

        // Back off so a full or read-only disk does not get hammered (and logged) every second.
        dirtySince = double.NaN;
        retryDelay = Math.Min(retryDelay * 2, MaxRetryDelaySeconds);
    }

    private void SyncDirectory()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        int errno = DirectorySync.Flush(directory!);
        if (errno != 0 && !warnedDirectorySync)
        {
            warnedDirectorySync = true;
            warn?.Invoke($"Could not flush the folder '{directory}' after saving settings ({DirectorySync.Describe(errno)}); a power loss could undo the last save.");
        }
    }

    private void DiscardUnfinishedSave()
    {
        // A temp file left behind means a save was cut off before its rename, so the main file
        // (or its absence) is still the last complete state.
        if (File.Exists(tempPath) && TryDelete(tempPath!))
        {
            warn?.Invoke($"Discarded an unfinished save '{tempPath}'; the last complete settings are kept.");
        }
    }

    private void Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(FilePath))
            {
                return;
            }

            bytes = File.ReadAllBytes(FilePath!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            MoveAside("it could not be read: " + e.Message);
            return;
        }

        if (!PrefsFileReader.TryRead(bytes, ints, strings, out string reason))
        {
            ints.Clear();
            strings.Clear();
            MoveAside(reason);
        }
    }

    private void MoveAside(string reason)
    {
        try
        {
            File.Move(FilePath!, corruptPath!, overwrite: true);
            warn?.Invoke($"Settings file '{FilePath}' is unusable ({reason}); moved it to '{corruptPath}' and started with empty settings.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn?.Invoke($"Settings file '{FilePath}' is unusable ({reason}) and could not be moved aside ({e.Message}); started with empty settings.");
        }
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
