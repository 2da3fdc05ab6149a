using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Lifepath.Desktop.Hosting;

/// <summary>
/// Keeps F12 to the game's own screenshot. raylib also saves one on F12 as "screenshot000.png" in
/// the working directory, with no switch to turn that off; its file writes all pass through one
/// callback, so the callback refuses raylib's own screenshot name and writes everything else.
/// </summary>
internal static partial class ScreenshotKey
{
    /// <summary>Routes raylib's file writes through <see cref="Write"/>; call once the window is open.</summary>
    public static unsafe void Install() => Raylib.SetSaveFileDataCallback(&Save);

    /// <summary>True for the names raylib gives its own F12 screenshots.</summary>
    public static bool IsLibraryScreenshot(string path) => LibraryName().IsMatch(Path.GetFileName(path));

    /// <summary>Writes data to path unless it is raylib's own screenshot; true when the file was written.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> data)
    {
        if (IsLibraryScreenshot(path))
        {
            return false;
        }

        try
        {
            using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
            file.Write(data);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static unsafe CBool Save(sbyte* fileName, void* data, int dataSize)
    {
        var path = Marshal.PtrToStringUTF8((nint)fileName) ?? "";
        return Write(path, new ReadOnlySpan<byte>(data, Math.Max(dataSize, 0)));
    }

    [GeneratedRegex(@"^screenshot\d{3}\.png$", RegexOptions.CultureInvariant)]
    private static partial Regex LibraryName();
}
