using System.Numerics;

namespace Lifepath.Desktop.Rendering;

/// <summary>Text helpers shared by the UI, the world labels and the toasts.</summary>
internal static class TextDrawing
{
    /// <summary>Draws the text eight times around its position, as a dark rim that keeps it readable over anything.</summary>
    public static void Outline(TextLayout layout, int line, Vector2 position, float spacing, float thickness, Raylib_cs.Color color)
    {
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                if (dx != 0 || dy != 0)
                {
                    layout.DrawLine(line, position + new Vector2(dx * thickness, dy * thickness), spacing, color);
                }
            }
        }
    }
}
