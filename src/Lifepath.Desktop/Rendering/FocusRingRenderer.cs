using Lifepath.Engine.Core;
using Lifepath.Engine.UI;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// Draws the keyboard's focus ring around the focused button: a thick yellow outline on a dark
/// one, so it shows on light and dark buttons alike and on every background the stages use.
/// </summary>
internal static class FocusRingRenderer
{
    private static readonly Raylib_cs.Color Outer = new(20, 20, 20, 255);
    private static readonly Raylib_cs.Color Inner = new(255, 214, 0, 255);

    public static void Draw(GameHost host, GameFrame frame)
    {
        if (!KeyboardFocus.Of(host).TryGetRing(out var rect) || frame.Width <= 0)
        {
            return;
        }

        var scale = frame.Width / UIRect.ReferenceWidth;
        var thick = MathF.Max(3f, 10f * scale);
        var grow = thick * 1.5f;
        var ring = new Rectangle(
            frame.X + (rect.X * scale) - grow,
            frame.Y + (rect.Y * scale) - grow,
            (rect.Width * scale) + (2f * grow),
            (rect.Height * scale) + (2f * grow));
        var roundness = MathF.Min(0.5f, 24f * scale / MathF.Max(1f, MathF.Min(ring.Width, ring.Height)));
        Raylib.DrawRectangleRoundedLinesEx(ring, roundness, 8, thick * 2f, Outer);
        Raylib.DrawRectangleRoundedLinesEx(ring, roundness, 8, thick, Inner);
    }
}
