using Lifepath.Engine.Storage;
using Raylib_cs;

namespace Lifepath.Desktop.Platform;

/// <summary>
/// Keeps the window's place, size and full screen in the device preferences: restored once the
/// window is open, and stored again whenever the player moves, resizes or switches it (the store
/// writes to disk off the frame). While full screen, the place and size it returns to are kept.
/// </summary>
internal sealed class WindowMemory
{
    private readonly List<(int X, int Y, int Width, int Height)> monitors = [];
    private WindowPlacement kept;

    /// <summary>Puts the window where the store says it was; a first run leaves it as it opened.</summary>
    public void Restore(PrefsStore store)
    {
        kept = Current(false);
        if (WindowPlacement.Load(store) is not { } stored)
        {
            return;
        }

        monitors.Clear();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var origin = Raylib.GetMonitorPosition(i);
            monitors.Add(((int)origin.X, (int)origin.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }

        var placement = stored.FitTo(monitors);
        Raylib.SetWindowSize(placement.Width, placement.Height);
        Raylib.SetWindowPosition(placement.X, placement.Y);
        if (placement.FullScreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        kept = placement;
    }

    /// <summary>Called once a frame: stores the placement when it changed.</summary>
    public void Track(PrefsStore store)
    {
        if (Raylib.IsWindowMinimized())
        {
            return;
        }

        var fullScreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        var now = fullScreen ? kept with { FullScreen = true } : Current(false);
        if (now == kept)
        {
            return;
        }

        kept = now;
        now.Save(store);
    }

    private static WindowPlacement Current(bool fullScreen)
    {
        var position = Raylib.GetWindowPosition();
        return new WindowPlacement((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), fullScreen);
    }
}
