using System.Numerics;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>Text helpers shared by the UI, the world labels and the toasts.</summary>
internal static class TextDrawing
{
    /// <summary>Draws the text eight times around its position, as a dark rim that keeps it readable over anything.</summary>
    public static void Outline(Font font, string text, Vector2 position, float size, float spacing, float thickness, Raylib_cs.Color color)
    {
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                if (dx != 0 || dy != 0)
                {
                    Raylib.DrawTextEx(font, text, position + new Vector2(dx * thickness, dy * thickness), size, spacing, color);
                }
            }
        }
    }
}
