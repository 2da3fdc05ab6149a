using System.Runtime.InteropServices;

namespace Lifepath.Desktop.Hosting;

/// <summary>
/// Finds out whether a window can be opened at all. Without a display raylib's window set-up
/// crashes the whole process before it can report anything, so on Linux the X display is
/// connected to first. The connection is held until the window is open: a display server that
/// resets when its last client leaves (Xvfb does) would otherwise be mid-reset when the window
/// connects.
/// </summary>
internal sealed class DisplayCheck : IDisposable
{
    private IntPtr connection;

    private DisplayCheck(string? problem, IntPtr connection)
    {
        Problem = problem;
        this.connection = connection;
    }

    /// <summary>Null when a window can be tried; otherwise what is missing, for the message.</summary>
    public string? Problem { get; }

    /// <summary>The advice that follows the problem.</summary>
    public static string Advice => "run with --headless for no window, or start a virtual display (for example: xvfb-run lifepath ...)";

    /// <summary>Checks the display; dispose once the window is open (or the run ends).</summary>
    public static DisplayCheck Run() => OperatingSystem.IsLinux() ? Linux(Environment.GetEnvironmentVariable("DISPLAY")) : new DisplayCheck(null, IntPtr.Zero);

    /// <summary>Lets go of the probe's connection.</summary>
    public void Dispose()
    {
        if (connection != IntPtr.Zero)
        {
            _ = XCloseDisplay(connection);
            connection = IntPtr.Zero;
        }
    }

    private static DisplayCheck Linux(string? display)
    {
        // The window goes through X11 (a Wayland desktop provides it through Xwayland and sets DISPLAY).
        if (string.IsNullOrEmpty(display))
        {
            return new DisplayCheck("no display could be opened: DISPLAY is not set", IntPtr.Zero);
        }

        try
        {
            IntPtr connection = XOpenDisplay(null);
            return connection == IntPtr.Zero
                ? new DisplayCheck($"no display could be opened: cannot connect to the X display \"{display}\"", IntPtr.Zero)
                : new DisplayCheck(null, connection);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return new DisplayCheck("no display could be opened: the X11 library (libX11) is missing", IntPtr.Zero);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string? name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
