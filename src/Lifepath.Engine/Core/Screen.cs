namespace Lifepath.Engine.Core;

/// <summary>Size of the window (or the headless host's virtual screen) in pixels.</summary>
public static class Screen
{
    /// <summary>Width in pixels.</summary>
    public static int Width => GameHost.Current.ScreenWidth;

    /// <summary>Height in pixels.</summary>
    public static int Height => GameHost.Current.ScreenHeight;
}
