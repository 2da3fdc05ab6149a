using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// A text broken into lines that fit a width at a font size, with each line's width. Kept per text
/// element and rebuilt only when the text, size or width changes, so drawing a steady UI allocates nothing.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<string> lines = [];
    private readonly List<float> widths = [];
    private string source = "";
    private float size = -1f;
    private float maxWidth = -1f;
    private Font font;

    public int LineCount => lines.Count;

    public string Line(int index) => lines[index];

    public float Width(int index) => widths[index];

    /// <summary>Updates the layout when something it depends on changed; a width of 0 or less never wraps.</summary>
    public void Update(Font font, string text, float fontSize, float wrapWidth)
    {
        if (ReferenceEquals(text, source) && fontSize == size && wrapWidth == maxWidth && font.Texture.Id == this.font.Texture.Id)
        {
            return;
        }

        source = text;
        size = fontSize;
        maxWidth = wrapWidth;
        this.font = font;
        lines.Clear();
        widths.Clear();
        // Walked by index rather than split: a one-line text (a balance that just changed) is kept
        // as its own string, with no array made for it.
        var start = 0;
        while (true)
        {
            var end = text.IndexOf('\n', start);
            var paragraph = end < 0 ? (start == 0 ? text : text[start..]) : text[start..end];
            Wrap(paragraph.TrimEnd('\r'));
            if (end < 0)
            {
                break;
            }

            start = end + 1;
        }
    }

    private void Wrap(string paragraph)
    {
        if (maxWidth <= 0f || Measure(paragraph) <= maxWidth)
        {
            Add(paragraph);
            return;
        }

        var words = paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var current = "";
        foreach (var word in words)
        {
            var candidate = current.Length == 0 ? word : current + " " + word;
            if (current.Length > 0 && Measure(candidate) > maxWidth)
            {
                Add(current);
                current = word;
            }
            else
            {
                current = candidate;
            }
        }

        Add(current);
    }

    private void Add(string line)
    {
        lines.Add(line);
        widths.Add(Measure(line));
    }

    private float Measure(string text) => text.Length == 0 ? 0f : Raylib.MeasureTextEx(font, text, size, FontSet.Spacing(size)).X;
}
