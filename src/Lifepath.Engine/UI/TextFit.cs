namespace Lifepath.Engine.UI;

/// <summary>
/// Picks the size a text is drawn at when the install asks for larger text: the asked-for size when
/// the text, broken at spaces as it is drawn, fits its rectangle there, else the largest size between
/// that and the authored one that does. A text never grows out of its own rectangle, so a larger text
/// size cannot make it overlap its neighbours; at the authored size it is drawn as laid out.
/// </summary>
public static class TextFit
{
    /// <summary>Line advance as a share of the font size.</summary>
    public const float LineSpacing = 1.15f;

    private const int Steps = 10;

    /// <summary>The size to draw at, from authored (the layout's own) up to wanted (authored times the text scale).</summary>
    public static float Size(ReadOnlySpan<char> text, bool wrap, float authored, float wanted, float width, float height, ITextMeasure measure)
    {
        ArgumentNullException.ThrowIfNull(measure);
        if (!(wanted > authored))
        {
            return authored;
        }

        var step = (wanted - authored) / Steps;
        for (var i = 0; i < Steps; i++)
        {
            var size = wanted - (i * step);
            if (Fits(text, wrap, size, width, height, measure))
            {
                return size;
            }
        }

        return authored;
    }

    /// <summary>Whether the text at that size lies inside a rectangle of that width and height.</summary>
    public static bool Fits(ReadOnlySpan<char> text, bool wrap, float size, float width, float height, ITextMeasure measure)
    {
        var lines = Lines(text, wrap, size, width, measure, out var widest);

        // The last line needs no room for the gap under it.
        var block = size * ((lines * LineSpacing) - (LineSpacing - 1f));
        return widest <= width + 0.5f && block <= height + 0.5f;
    }

    /// <summary>How many lines the text takes at that size, breaking at spaces where wrapping, and the widest line's width.</summary>
    public static int Lines(ReadOnlySpan<char> text, bool wrap, float size, float width, ITextMeasure measure, out float widest)
    {
        ArgumentNullException.ThrowIfNull(measure);
        widest = 0f;
        var lines = 0;
        while (true)
        {
            var end = text.IndexOf('\n');
            var paragraph = (end < 0 ? text : text[..end]).TrimEnd('\r');
            lines += ParagraphLines(paragraph, wrap, size, width, measure, ref widest);
            if (end < 0)
            {
                return lines;
            }

            text = text[(end + 1)..];
        }
    }

    // Greedy, as the drawing breaks lines: words join a line while it stays within the width.
    private static int ParagraphLines(ReadOnlySpan<char> paragraph, bool wrap, float size, float width, ITextMeasure measure, ref float widest)
    {
        var whole = measure.Width(paragraph, size);
        if (!wrap || width <= 0f || whole <= width)
        {
            widest = MathF.Max(widest, whole);
            return 1;
        }

        var lines = 0;
        var lineStart = -1;
        var lineEnd = -1;
        var i = 0;
        while (i < paragraph.Length)
        {
            while (i < paragraph.Length && paragraph[i] == ' ')
            {
                i++;
            }

            if (i >= paragraph.Length)
            {
                break;
            }

            var wordEnd = paragraph[i..].IndexOf(' ');
            wordEnd = wordEnd < 0 ? paragraph.Length : i + wordEnd;
            if (lineStart < 0)
            {
                lineStart = i;
                lineEnd = wordEnd;
            }
            else if (measure.Width(paragraph[lineStart..wordEnd], size) > width)
            {
                widest = MathF.Max(widest, measure.Width(paragraph[lineStart..lineEnd], size));
                lines++;
                lineStart = i;
                lineEnd = wordEnd;
            }
            else
            {
                lineEnd = wordEnd;
            }

            i = wordEnd;
        }

        if (lineStart >= 0)
        {
            widest = MathF.Max(widest, measure.Width(paragraph[lineStart..lineEnd], size));
            lines++;
        }

        return Math.Max(lines, 1);
    }
}
