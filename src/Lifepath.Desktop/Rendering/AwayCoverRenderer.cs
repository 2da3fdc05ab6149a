/*
 * Draws only while the host's AwayPause is waiting and the frame has a width, keeping no state
 * between calls.
 */
using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.Input;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>Draws the cover of a game held while the player was away: the frame dimmed, "Tap to continue" across its middle.</summary>
internal static class AwayCoverRenderer
{
    private static readonly Raylib_cs.Color Dim = new(0, 0, 0, 170);

    public static void Draw(GameHost host, FontSet fonts, GameFrame frame)
    {
        if (!host.Registry.Get<AwayPause>().IsWaiting || frame.Width <= 0)
        {
            return;
        }

        Raylib.DrawRectangle(frame.X, frame.Y, frame.Width, frame.Height, Dim);
        // An eleventh of the frame's width, but at least 18: a width of 540 gives 49, while 180
        // gives 16 and is raised to 18.
        var size = MathF.Max(18f, MathF.Round(frame.Width / 11f));
        var font = fonts.For(size);
        var spacing = FontSet.Spacing(size);
        // Must use the same font, size and spacing as the draw call, or the text would sit off
        // centre.
        var measured = Raylib.MeasureTextEx(font, AwayPause.Message, size, spacing);
        var position = new Vector2(
            MathF.Round(frame.X + ((frame.Width - measured.X) / 2f)),
            MathF.Round(frame.Y + ((frame.Height - measured.Y) / 2f)));
        Raylib.DrawTextEx(font, AwayPause.Message, position, size, spacing, Raylib_cs.Color.White);
    }
}
