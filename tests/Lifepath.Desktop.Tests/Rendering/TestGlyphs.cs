using Lifepath.Desktop.Rendering;
using Raylib_cs;

namespace Lifepath.Desktop.Tests.Rendering;

/// <summary>
/// A made-up 20 px font with easy numbers: every picture is 10 x 16 px, drawn 2 px right of and 3 px
/// below the pen; advances differ per letter so a mix-up shows.
/// </summary>
internal static class TestGlyphs
{
    public const int BaseSize = 20;
    public const float OffsetX = 2f;
    public const float OffsetY = 3f;
    public const float PictureWidth = 10f;
    public const float PictureHeight = 16f;

    public static readonly (int Codepoint, float Advance)[] Letters =
    [
        ('a', 10f), ('b', 12f), ('W', 18f), (' ', 5f), ('?', 8f), (0x20AC, 14f),
    ];

    public static float Advance(int codepoint)
    {
        foreach (var (letter, advance) in Letters)
        {
            if (letter == codepoint)
            {
                return advance;
            }
        }

        return Advance('?');
    }

    /// <summary>The font; without the question mark when asked, to see the last-resort fallback.</summary>
    public static GlyphAtlas Atlas(bool questionMark = true)
    {
        var glyphs = new List<Glyph>();
        for (var i = 0; i < Letters.Length; i++)
        {
            var (codepoint, advance) = Letters[i];
            if (codepoint != '?' || questionMark)
            {
                var source = new Rectangle(i * 12f, 0f, PictureWidth, PictureHeight);
                glyphs.Add(new Glyph(codepoint, source, OffsetX, OffsetY, advance));
            }
        }

        return new GlyphAtlas(7, 128, 32, BaseSize, [.. glyphs]);
    }
}
