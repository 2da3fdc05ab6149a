using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// One glyph of a loaded font, in the font's pixels: where it sits in the atlas (padding included),
/// where that picture goes relative to the pen at the top of the line, and how far the pen moves on.
/// </summary>
internal readonly record struct Glyph(int Codepoint, Rectangle Source, float OffsetX, float OffsetY, float Advance)
{
    /// <summary>True for glyphs with nothing to draw (a space, a tab): they only move the pen.</summary>
    public bool IsBlank => Codepoint is ' ' or '\t' || Source.Width <= 0f || Source.Height <= 0f;
}
