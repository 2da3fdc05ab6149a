using Lifepath.Engine.UI;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// The one 9:16 view the whole game is drawn in, in whole window pixels: the largest that fits the
/// window, centred, with bars on the sides or above and below. The 3D view, the UI, its dimming and
/// the toasts all stay inside it, so the game looks the same at every window size.
/// </summary>
public readonly record struct GameFrame(int X, int Y, int Width, int Height)
{
    /// <summary>The frame in a window of that size (empty for a window without an area).</summary>
    public static GameFrame In(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return default;
        }

        // The same rectangle touches are mapped through, rounded to pixels without leaving the window.
        var view = UIScaler.Viewport(windowWidth, windowHeight);
        var x = Math.Clamp((int)MathF.Round(view.X), 0, windowWidth);
        var y = Math.Clamp((int)MathF.Round(view.Y), 0, windowHeight);
        var width = Math.Clamp((int)MathF.Round(view.Width), 1, windowWidth - x);
        var height = Math.Clamp((int)MathF.Round(view.Height), 1, windowHeight - y);
        return new GameFrame(x, y, width, height);
    }

    /// <summary>Width over height.</summary>
    public float Aspect => Height > 0 ? Width / (float)Height : 1f;

    /// <summary>True when the frame leaves bars in the window.</summary>
    public bool IsLetterboxed(int windowWidth, int windowHeight) => Width < windowWidth || Height < windowHeight;
}
