using System.Diagnostics;

namespace Lifepath.Desktop.Platform;

/// <summary>
/// Finds a TrueType sans font the way each system offers one: fontconfig on Linux (with the
/// usual font folders when it cannot answer), the Fonts folder of Windows, and the system and
/// library font folders of macOS. Every answer is a file that exists; none is null with the reason.
/// </summary>
public static class SystemFonts
{
    private static readonly string[] WindowsFonts = ["segoeui.ttf", "arial.ttf", "tahoma.ttf", "verdana.ttf"];

    private static readonly string[] MacFonts =
    [
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "/Library/Fonts/Arial.ttf",
        "/System/Library/Fonts/Supplemental/Verdana.ttf",
        "/System/Library/Fonts/Geneva.ttf",
    ];

    private static readonly string[] LinuxFonts =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/liberation-sans/LiberationSans-Regular.ttf",
        "/usr/share/fonts/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
    ];

    /// <summary>A sans font file of this system, or null and why none was found.</summary>
    public static (string? File, string? Problem) FindSans()
    {
        if (OperatingSystem.IsWindows())
        {
            var folder = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
            return First(Array.ConvertAll(WindowsFonts, name => Path.Combine(folder, name)), "the Windows Fonts folder");
        }

        if (OperatingSystem.IsMacOS())
        {
            return First(MacFonts, "the macOS font folders");
        }

        var (file, problem) = FontConfig();
        if (file is not null)
        {
            return (file, null);
        }

        var (known, _) = First(LinuxFonts, "the usual font folders");
        return known is not null ? (known, null) : (null, $"{problem}; none of the usual font folders holds one either");
    }

    /// <summary>The first candidate that is a TrueType or OpenType file on disk.</summary>
    public static (string? File, string? Problem) First(IReadOnlyList<string> candidates, string where)
    {
        ArgumentNullException.ThrowIfNull(candidates);
        for (var i = 0; i < candidates.Count; i++)
        {
            if (IsFontFile(candidates[i]))
            {
                return (candidates[i], null);
            }
        }

        return (null, $"no TrueType sans font in {where}");
    }

    private static bool IsFontFile(string file) =>
        file.Length > 0 && File.Exists(file)
        && (file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));

    private static (string? File, string? Problem) FontConfig()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add("sans");
            using var process = Process.Start(start);
            if (process is null)
            {
                return (null, "fontconfig (fc-match) could not be started");
            }

            var file = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(3000);
            return IsFontFile(file) ? (file, null) : (null, $"fontconfig offered no TrueType sans font (\"{file}\")");
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return (null, $"fontconfig (fc-match) is not available ({exception.Message})");
        }
    }
}
