using System.Globalization;

namespace Lifepath.Engine.Storage;

/// <summary>
/// Checks and moves files of the data folder: a file there that is a link out of the folder is not
/// followed (writing through it would change a file the game does not own), and an unusable file is
/// moved aside under a numbered name that never overwrites an earlier backup.
/// </summary>
public static class DataFolderFile
{
    // Backups of unusable files are numbered rather than overwritten, up to this many.
    private const int MaxBackups = 1000;

    /// <summary>True when the path is a symbolic link whose target lies outside the folder (or cannot be resolved).</summary>
    public static bool IsLinkOutside(string path, string folder)
    {
        FileSystemInfo entry = new FileInfo(path);
        if (entry.LinkTarget is null)
        {
            return false;
        }

        FileSystemInfo? target;
        try
        {
            target = entry.ResolveLinkTarget(returnFinalTarget: true);
        }
        catch (IOException)
        {
            // A loop of links, or one nested too deep.
            return true;
        }

        if (target is null)
        {
            return true;
        }

        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        return !Path.GetFullPath(target.FullName).StartsWith(root, StringComparison.Ordinal);
    }

    /// <summary>
    /// Moves the file (or a link itself, never its target) to the first free name of
    /// "NAME.corrupt", "NAME.corrupt.2", ...; returns that name, or null with the reason it could not.
    /// </summary>
    public static string? MoveAside(string path, out string failure)
    {
        for (int number = 1; number <= MaxBackups; number++)
        {
            string aside = BackupPath(path, number);
            if (File.Exists(aside) || Directory.Exists(aside) || new FileInfo(aside).LinkTarget is not null)
            {
                continue;
            }

            try
            {
                // A rename moves the entry itself: a link is moved, never what it points at. A link
                // to a folder looks like a folder to the file calls, so it is moved as one.
                if (Directory.Exists(path))
                {
                    Directory.Move(path, aside);
                }
                else
                {
                    File.Move(path, aside, overwrite: false);
                }

                failure = "";
                return aside;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (File.Exists(aside) || Directory.Exists(aside))
                {
                    // Taken between the check and the move: try the next number.
                    continue;
                }

                failure = e.Message;
                return null;
            }
        }

        failure = $"all {MaxBackups} backup names are taken";
        return null;
    }

    private static string BackupPath(string path, int number) => number == 1
        ? path + ".corrupt"
        : path + ".corrupt." + number.ToString(CultureInfo.InvariantCulture);
}
