using Lifepath.Engine.UI;

namespace Lifepath.Engine.Core;

/// <summary>
/// Size of the screen as the game's touches measure it: the 1080 x 1920 reference space, whatever
/// the window's size, so code that divides a drag by the screen's width gets the same share in any
/// window (the host's real window size is <see cref="GameHost.ScreenWidth"/>).
/// </summary>
public static class Screen
{
    /// <summary>Width in touch pixels.</summary>
    public static int Width => (int)UIRect.ReferenceWidth;

    /// <summary>Height in touch pixels.</summary>
    public static int Height => (int)UIRect.ReferenceHeight;
}
