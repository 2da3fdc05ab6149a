namespace Lifepath.Engine.Storage;

public sealed partial class PrefsStore
{
    /// <summary>Largest settings file read; the game's own stay far below it, so a bigger one is not ours.</summary>
    public const long MaxFileBytes = 8 << 20;

    private void DiscardUnfinishedSave()
    {
        // A temp file left behind means a save was cut off before its rename, so the main file
        // (or its absence) is still the last complete state.
        if (File.Exists(slot!.TempPath) && AtomicFile.TryDelete(slot.TempPath))
        {
            warn?.Invoke($"Discarded an unfinished save '{slot.TempPath}'; the last complete settings are kept.");
        }
    }

    private void Load()
    {
        // A link is looked at, never through: following one out of the data folder would read, and
        // the next save replace, a file the game does not own.
        if (DataFolderFile.IsLinkOutside(FilePath!, Path.GetDirectoryName(FilePath!)!))
        {
            MoveAside("it is a link to something outside the data folder");
            return;
        }

        if (!File.Exists(FilePath))
        {
            return;
        }

        if (!RegularFileReader.TryRead(FilePath!, MaxFileBytes, out byte[]? bytes, out string problem))
        {
            MoveAside("it " + problem);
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
        if (DataFolderFile.MoveAside(FilePath!, out string failure) is { } aside)
        {
            warn?.Invoke($"Settings file '{FilePath}' is unusable ({reason}); moved it to '{aside}' and started with empty settings.");
            return;
        }

        // Saving now would put empty settings over the only copy of the player's progress.
        savingRefused = $"the unusable settings file could not be moved aside ({failure})";
        warn?.Invoke($"Settings file '{FilePath}' is unusable ({reason}) and could not be moved aside ({failure}); started with empty settings and this run saves nothing, so the file stays as it is.");
    }
}
