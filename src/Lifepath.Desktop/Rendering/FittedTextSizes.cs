using Lifepath.Engine.UI;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// The size each UI text is drawn at under a larger text size, measured with the window's fonts and
/// kept until the text, its rectangle or the sizes change, so a steady screen measures nothing.
/// </summary>
internal sealed class FittedTextSizes : ITextMeasure
{
    private readonly FontSet fonts;
    private readonly Dictionary<Text, Entry> entries = [];

    public FittedTextSizes(FontSet fonts) => this.fonts = fonts;

    /// <summary>The window-pixel size to draw the text at in a rectangle of that many window pixels.</summary>
    public float SizeFor(Text text, float authored, float wanted, float width, float height)
    {
        if (!(wanted > authored))
        {
            return authored;
        }

        if (entries.TryGetValue(text, out var kept) && kept.Revision == text.Revision && kept.Wanted == wanted && kept.Width == width && kept.Height == height)
        {
            return kept.Size;
        }

        var size = TextFit.Size(text.Shown, text.Wrap, authored, wanted, width, height, this);
        entries[text] = new Entry(text.Revision, wanted, width, height, size);
        return size;
    }

    /// <summary>Drops what was kept for destroyed texts.</summary>
    public void ForgetDestroyed(List<Text> destroyed)
    {
        foreach (var text in destroyed)
        {
            entries.Remove(text);
        }
    }

    float ITextMeasure.Width(ReadOnlySpan<char> line, float fontSize) =>
        line.IsEmpty ? 0f : Raylib.MeasureTextEx(fonts.For(fontSize), line.ToString(), fontSize, FontSet.Spacing(fontSize)).X;

    private readonly record struct Entry(int Revision, float Wanted, float Width, float Height, float Size);
}
