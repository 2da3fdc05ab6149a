using System.Diagnostics;

namespace Lifepath.Testing;

/// <summary>
/// Makes an existing folder unwritable, as a user's read-only data folder is, and writable again
/// on dispose. Permissions do not stop root, so as root the folder is made immutable instead
/// (chattr +i), which stops every writer.
/// </summary>
public sealed class ReadOnlyFolder : IDisposable
{
    private static readonly Lazy<string?> Unavailable = new(Probe);
    private readonly string path;

    private ReadOnlyFolder(string path)
    {
        this.path = path;
        Set(path, readOnly: true);
    }

    /// <summary>Why folders cannot be made read-only on this machine, or null when they can.</summary>
    public static string? WhyUnavailable => Unavailable.Value;

    public static ReadOnlyFolder Make(string path) => new(path);

    public void Dispose() => Set(path, readOnly: false);

    private static void Set(string path, bool readOnly)
    {
        if (Environment.UserName == "root")
        {
            Run("chattr", readOnly ? "+i" : "-i", path);
        }
        else if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, readOnly
                ? UnixFileMode.UserRead | UnixFileMode.UserExecute
                : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    internal static void Run(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new IOException($"{tool} {string.Join(' ', arguments)} failed: {error}");
        }
    }

    private static string? Probe()
    {
        if (OperatingSystem.IsWindows())
        {
            return "read-only folders are only made on Unix here";
        }

        using var folder = new TempFolder();
        try
        {
            using (Make(folder.Path))
            {
                try
                {
                    File.WriteAllText(folder.File("probe"), "x");
                    return "a folder made read-only still took a new file";
                }
                catch (UnauthorizedAccessException)
                {
                    return null;
                }
                catch (IOException)
                {
                    return null;
                }
            }
        }
        catch (Exception e) when (e is IOException or System.ComponentModel.Win32Exception or UnauthorizedAccessException)
        {
            return "cannot make a folder read-only: " + e.Message;
        }
    }
}
