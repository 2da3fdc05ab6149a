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

    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private readonly Action<string>? _warn;
    private readonly string? _directory;
    private readonly string? _tempPath;
    private readonly string? _corruptPath;
    private PrefsFileWriter? _writer;
    private bool _dirty;
    private double _dirtySince = double.NaN;
    private double _retryDelay = FlushDelaySeconds;
    private bool _warnedDirectorySync;

    /// <summary>Opens the store at <paramref name="filePath"/>, or an in-memory store when it is null.</summary>
    public PrefsStore(string? filePath, Action<string>? warn = null)
    {
        _warn = warn;
        if (filePath is null)
        {
            return;
        }

        FilePath = Path.GetFullPath(filePath);
        _directory = Path.GetDirectoryName(FilePath)!;
        _tempPath = FilePath + ".tmp";
        _corruptPath = FilePath + ".corrupt";
        DiscardUnfinishedSave();
        Load();
    }

    /// <summary>Full path of the settings file, or null for an in-memory store.</summary>
    public string? FilePath { get; }

    /// <summary>True while some write has not been saved yet.</summary>
    public bool IsDirty => _dirty;

    /// <summary>The int stored under <paramref name="key"/>, or 0.</summary>
    public int GetInt(string key) => GetInt(key, 0);

    /// <summary>The int stored under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public int GetInt(string key, int defaultValue) =>
        _ints.TryGetValue(key, out int value) ? value : defaultValue;

    /// <summary>Stores an int; a string under the same key is replaced.</summary>
    public void SetInt(string key, int value)
    {
        ref int slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_ints, key, out bool existed);
        if (existed && slot == value)
        {
            return;
        }

        slot = value;
        if (!existed)
        {
            _strings.Remove(key);
        }

        _dirty = true;
    }

    /// <summary>The string stored under <paramref name="key"/>, or "".</summary>
    public string GetString(string key) => GetString(key, "");

    /// <summary>The string stored under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public string GetString(string key, string defaultValue) =>
        _strings.TryGetValue(key, out string? value) ? value : defaultValue;

    /// <summary>Stores a string (null is stored as ""); an int under the same key is replaced.</summary>
    public void SetString(string key, string value)
    {
        // A null would be written as JSON null and make the whole file unreadable next launch.
        value ??= "";
        ref string? slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_strings, key, out bool existed);
        if (existed && string.Equals(slot, value, StringComparison.Ordinal))
        {
            return;
        }

        slot = value;
        if (!existed)
        {
            _ints.Remove(key);
        }

        _dirty = true;
    }

    /// <summary>True when <paramref name="key"/> holds a value of either type.</summary>
    public bool HasKey(string key) => _ints.ContainsKey(key) || _strings.ContainsKey(key);

    /// <summary>Writes pending changes to disk now; a failure is reported through the warning and retried later.</summary>
    public void Save()
    {
        if (!_dirty)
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
        if (!_dirty)
        {
            return;
        }

        // The first frame that sees the change stands in for the time of the write.
        if (double.IsNaN(_dirtySince))
        {
            _dirtySince = realtimeSeconds;
            return;
        }

        if (realtimeSeconds - _dirtySince >= _retryDelay)
        {
            Save();
        }
    }

    private void MarkClean()
    {
        _dirty = false;
        _dirtySince = double.NaN;
        _retryDelay = FlushDelaySeconds;
    }

    private void WriteFile(string path)
    {
        Directory.CreateDirectory(_directory!);
        _writer ??= new PrefsFileWriter();
        ReadOnlySpan<byte> bytes = _writer.Write(_ints, _strings);
        using (var stream = new FileStream(_tempPath!, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(_tempPath!, path, overwrite: true);
    }

    private void OnSaveFailed(Exception e)
    {
        _warn?.Invoke($"Could not save settings to '{FilePath}' ({e.Message}); the changes are kept and will be saved again later.");
        TryDelete(_tempPath!);

        // Back off so a full or read-only disk does not get hammered (and logged) every second.
        _dirtySince = double.NaN;
        _retryDelay = Math.Min(_retryDelay * 2, MaxRetryDelaySeconds);
    }

    private void SyncDirectory()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        int errno = DirectorySync.Flush(_directory!);
        if (errno != 0 && !_warnedDirectorySync)
        {
            _warnedDirectorySync = true;
            _warn?.Invoke($"Could not flush the folder '{_directory}' after saving settings ({DirectorySync.Describe(errno)}); a power loss could undo the last save.");
        }
    }

    private void DiscardUnfinishedSave()
    {
        // A temp file left behind means a save was cut off before its rename, so the main file
        // (or its absence) is still the last complete state.
        if (File.Exists(_tempPath) && TryDelete(_tempPath!))
        {
            _warn?.Invoke($"Discarded an unfinished save '{_tempPath}'; the last complete settings are kept.");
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

        if (!PrefsFileReader.TryRead(bytes, _ints, _strings, out string reason))
        {
            _ints.Clear();
            _strings.Clear();
            MoveAside(reason);
        }
    }

    private void MoveAside(string reason)
    {
        try
        {
            File.Move(FilePath!, _corruptPath!, overwrite: true);
            _warn?.Invoke($"Settings file '{FilePath}' is unusable ({reason}); moved it to '{_corruptPath}' and started with empty settings.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _warn?.Invoke($"Settings file '{FilePath}' is unusable ({reason}) and could not be moved aside ({e.Message}); started with empty settings.");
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
