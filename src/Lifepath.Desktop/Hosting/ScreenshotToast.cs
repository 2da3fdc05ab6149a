namespace Lifepath.Desktop.Hosting;

/// <summary>
/// The toast F12 leaves: the picture's name and, on a line of its own, the folder it went to, so a
/// player can find it without knowing where the data folder lives. The home folder is written as
/// "~", which keeps the usual data folder short enough for one line of a phone-width frame.
/// </summary>
internal static class ScreenshotToast
{
    /// <summary>The toast for a picture saved at path (or not saved), with the player's home folder given for shortening.</summary>
    public static string Text(string path, bool saved, string home)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? "";
        var shown = Shorten(folder, home);
        return saved
            ? $"Screenshot saved: {Path.GetFileName(path)}\nin {shown}"
            : $"The screenshot could not be saved\nin {shown}";
    }

    private static string Shorten(string folder, string home)
    {
        if (home.Length == 0)
        {
            return folder;
        }

        var trimmedHome = Path.TrimEndingDirectorySeparator(home);
        if (string.Equals(folder, trimmedHome, StringComparison.Ordinal))
        {
            return "~";
        }

        return folder.StartsWith(trimmedHome + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? "~" + folder[trimmedHome.Length..]
            : folder;
    }
}
