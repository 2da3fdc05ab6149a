using Lifepath.Engine.Core;
using Raylib_cs;

namespace Lifepath.Desktop.Platform;

/// <summary>Gives the window the game's icon, which the program carries inside itself so a single-file build needs nothing beside it.</summary>
internal static class WindowIcon
{
    public static void Apply(LogWriter log)
    {
        using var stream = typeof(WindowIcon).Assembly.GetManifestResourceStream("lifepath.png");
        if (stream is null)
        {
            log.Warning("The window icon is missing from the build; the window keeps the system's default icon.");
            return;
        }

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        var image = Raylib.LoadImageFromMemory(".png", bytes);
        if (!Raylib.IsImageValid(image))
        {
            log.Warning("The window icon could not be decoded; the window keeps the system's default icon.");
            return;
        }

        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
