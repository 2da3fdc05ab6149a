using System.Globalization;

namespace Lifepath.Engine.Storage;

public sealed partial class PrefsStore
{
    /// <summary>Largest settings file read; the game's own stay far below it, so a bigger one is not ours.</summary>
    public const long MaxFileBytes = 8 << 20;

    // Backups of unusable files are numbered rather than overwritten, up to this many.
    private const int MaxBackups = 1000;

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
        string? failure = null;
        for (int number = 1; number <= MaxBackups; number++)
        {
            string aside = BackupPath(number);
            if (File.Exists(aside) || Directory.Exists(aside))
            {
                continue;
            }

            try
            {
                File.Move(FilePath!, aside, overwrite: false);
                warn?.Invoke($"Settings file '{FilePath}' is unusable ({reason}); moved it to '{aside}' and started with empty settings.");
                return;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (File.Exists(aside))
                {
                    // Taken between the check and the move: try the next number.
                    continue;
                }

                failure = e.Message;
                break;
            }
        }

        // Saving now would put empty settings over the only copy of the player's progress.
        failure ??= $"all {MaxBackups} backup names are taken";
        savingRefused = $"the unusable settings file could not be moved aside ({failure})";
        warn?.Invoke($"Settings file '{FilePath}' is unusable ({reason}) and could not be moved aside ({failure}); started with empty settings and this run saves nothing, so the file stays as it is.");
    }

    private string BackupPath(int number) => number == 1
        ? FilePath + ".corrupt"
        : FilePath + ".corrupt." + number.ToString(CultureInfo.InvariantCulture);
}
