using System.Numerics;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// Lays a world label's text out in world units around its centre: lines split at '\n', each line
/// centred, a line as tall as the label's size. It walks the string's codepoints itself, so a label
/// costs no string building or native conversion per frame.
/// </summary>
internal static class LabelLayout
{
    /// <summary>Space between two lines, as a share of the size.</summary>
    public const float LineGap = 0.1f;

    /// <summary>Width of the widest line and height of the block, in world units.</summary>
    public static Vector2 Measure(GlyphAtlas atlas, string text, float size)
    {
        var widest = 0f;
        var lines = 1;
        var start = 0;
        while (true)
        {
            var end = LineEnd(text, start);
            widest = MathF.Max(widest, LineWidth(atlas, text, start, end, size));
            if (end >= text.Length)
            {
                break;
            }

            lines++;
            start = end + 1;
        }

        return new Vector2(widest, BlockHeight(lines, size));
    }

    /// <summary>Hands every visible glyph of the text to the sink, the block centred on the origin.</summary>
    public static void Emit<TSink>(GlyphAtlas atlas, string text, float size, float blockHeight, ref TSink sink)
        where TSink : struct, IGlyphSink
    {
        var scale = size / atlas.BaseSize;
        var spacing = FontSet.Spacing(size);
        var top = blockHeight / 2f;
        var start = 0;
        while (true)
        {
            var end = LineEnd(text, start);
            var pen = -LineWidth(atlas, text, start, end, size) / 2f;
            for (var i = start; i < end; i++)
            {
                var codepoint = CodepointAt(text, ref i);
                if (codepoint == '\r')
                {
                    continue;
                }

                ref readonly var glyph = ref atlas.Find(codepoint);
                if (!glyph.IsBlank)
                {
                    sink.Glyph(pen + (glyph.OffsetX * scale), top - (glyph.OffsetY * scale), glyph.Source.Width * scale, glyph.Source.Height * scale, glyph.Source);
                }

                pen += (glyph.Advance * scale) + spacing;
            }

            if (end >= text.Length)
            {
                return;
            }

            top -= size * (1f + LineGap);
            start = end + 1;
        }
    }

    /// <summary>Height of a block of lines.</summary>
    public static float BlockHeight(int lines, float size) => size * ((lines * (1f + LineGap)) - LineGap);

    private static int LineEnd(string text, int start)
    {
        var end = text.IndexOf('\n', start);
        return end < 0 ? text.Length : end;
    }

    private static float LineWidth(GlyphAtlas atlas, string text, int start, int end, float size)
    {
        var scale = size / atlas.BaseSize;
        var width = 0f;
        var glyphs = 0;
        for (var i = start; i < end; i++)
        {
            var codepoint = CodepointAt(text, ref i);
            if (codepoint != '\r')
            {
                width += atlas.Find(codepoint).Advance * scale;
                glyphs++;
            }
        }

        return glyphs == 0 ? 0f : width + ((glyphs - 1) * FontSet.Spacing(size));
    }

    /// <summary>The codepoint at i, stepping i over the second half of a surrogate pair; a lone half stays itself (and draws as the fallback).</summary>
    private static int CodepointAt(string text, ref int i)
    {
        var c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            i++;
            return char.ConvertToUtf32(c, text[i]);
        }

        return c;
    }
}
