using System.Runtime.InteropServices;

namespace Lifepath.Desktop.Hosting;

/// <summary>
/// Finds out whether a window can be opened at all. Without a display raylib's window set-up
/// crashes the whole process before it can report anything, so on Linux the X display is
/// connected to (and let go) first.
/// </summary>
internal static class DisplayCheck
{
    /// <summary>Null when a window can be tried; otherwise what is missing, for the message.</summary>
    public static string? Problem() => OperatingSystem.IsLinux() ? LinuxProblem(Environment.GetEnvironmentVariable("DISPLAY")) : null;

    /// <summary>The advice that follows the problem.</summary>
    public static string Advice => "run with --headless for no window, or start a virtual display (for example: xvfb-run lifepath ...)";

    private static string? LinuxProblem(string? display)
    {
        // The window goes through X11 (a Wayland desktop provides it through Xwayland and sets DISPLAY).
        if (string.IsNullOrEmpty(display))
        {
            return "no display could be opened: DISPLAY is not set";
        }

        try
        {
            IntPtr connection = XOpenDisplay(null);
            if (connection == IntPtr.Zero)
            {
                return $"no display could be opened: cannot connect to the X display \"{display}\"";
            }

            _ = XCloseDisplay(connection);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "no display could be opened: the X11 library (libX11) is missing";
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string? name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
