using Lifepath.Engine.Storage;

namespace Lifepath.Desktop.Platform;

/// <summary>
/// Where the window was and how big, and whether it was full screen, as kept in the device
/// preferences between runs. Stored values are checked before use: a size is kept within the
/// smallest window and the monitor, and a window that would open off every monitor (one unplugged
/// since) is centred on the first.
/// </summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    public const string XKey = "WindowX";
    public const string YKey = "WindowY";
    public const string WidthKey = "WindowWidth";
    public const string HeightKey = "WindowHeight";
    public const string FullScreenKey = "WindowFullScreen";

    /// <summary>The smallest window the game allows.</summary>
    public const int MinWidth = 180;

    /// <summary>The smallest window the game allows.</summary>
    public const int MinHeight = 320;

    // How much of the window's top must lie on a monitor for the player to grab it there.
    private const int GrabSize = 48;

    /// <summary>The placement kept in the store, or null when none is (the first run).</summary>
    public static WindowPlacement? Load(PrefsStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (!store.HasKey(WidthKey) || !store.HasKey(HeightKey))
        {
            return null;
        }

        return new WindowPlacement(store.GetInt(XKey), store.GetInt(YKey), store.GetInt(WidthKey), store.GetInt(HeightKey), store.GetInt(FullScreenKey) != 0);
    }

    /// <summary>Keeps the placement in the store (written to disk with the store's next save).</summary>
    public void Save(PrefsStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.SetInt(XKey, X);
        store.SetInt(YKey, Y);
        store.SetInt(WidthKey, Width);
        store.SetInt(HeightKey, Height);
        store.SetInt(FullScreenKey, FullScreen ? 1 : 0);
    }

    /// <summary>The placement made safe for these monitors (rectangles in desktop pixels, the first the primary).</summary>
    public WindowPlacement FitTo(IReadOnlyList<(int X, int Y, int Width, int Height)> monitors)
    {
        ArgumentNullException.ThrowIfNull(monitors);
        if (monitors.Count == 0)
        {
            return this with { Width = Math.Max(MinWidth, Width), Height = Math.Max(MinHeight, Height) };
        }

        var home = monitors[0];
        for (var i = 0; i < monitors.Count; i++)
        {
            if (Overlaps(monitors[i], X, Y, Math.Min(GrabSize, Math.Max(1, Width)), GrabSize))
            {
                home = monitors[i];
                var fitted = Sized(home);
                return fitted;
            }
        }

        var size = Sized(home);
        return size with { X = home.X + ((home.Width - size.Width) / 2), Y = home.Y + ((home.Height - size.Height) / 2) };
    }

    private WindowPlacement Sized((int X, int Y, int Width, int Height) monitor) => this with
    {
        Width = Math.Clamp(Width, MinWidth, Math.Max(MinWidth, monitor.Width)),
        Height = Math.Clamp(Height, MinHeight, Math.Max(MinHeight, monitor.Height)),
    };

    private static bool Overlaps((int X, int Y, int Width, int Height) monitor, int x, int y, int width, int height) =>
        x < monitor.X + monitor.Width && x + width > monitor.X && y < monitor.Y + monitor.Height && y + height > monitor.Y;
}
