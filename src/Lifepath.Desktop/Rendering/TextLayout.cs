using System.Numerics;
using Lifepath.Engine.UI;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// A text broken into lines that fit a width at a font size, with each line's width. Kept per text
/// element and rebuilt only when the text, size or width changes, so drawing a steady UI allocates nothing.
/// A number written into a text's buffer is kept as its UTF-8 bytes and handed to raylib from them, so
/// a balance that changes on every pickup never becomes a string.
/// </summary>
internal sealed class TextLayout
{
    // Digits and a sign fit with room to spare; the last byte used is always the terminating zero.
    private readonly byte[] number = new byte[16];
    private readonly List<string> lines = [];
    private readonly List<float> widths = [];
    private string source = "";
    private float size = -1f;
    private float maxWidth = -1f;
    private Font font;
    private bool showsNumber;
    private int revision;

    public int LineCount => showsNumber ? 1 : lines.Count;

    /// <summary>A line of a layout built from a string (a number's layout has no string to give).</summary>
    public string Line(int index) => lines[index];

    public float Width(int index) => widths[index];

    /// <summary>Lets go of the text laid out, so the next update builds afresh (the layout is kept for another text).</summary>
    public void Forget()
    {
        showsNumber = false;
        source = "";
        size = -1f;
        lines.Clear();
        widths.Clear();
    }

    /// <summary>Updates the layout from a UI text, from its number buffer when it shows one.</summary>
    public void Update(Font font, Text text, float fontSize, float wrapWidth)
    {
        if (!text.ShowsNumber)
        {
            Update(font, text.Value, fontSize, wrapWidth);
            return;
        }

        // Digits hold no space or line break, so a number is one line whatever the width.
        if (showsNumber && text.Revision == revision && fontSize == size && font.Texture.Id == this.font.Texture.Id)
        {
            return;
        }

        showsNumber = true;
        revision = text.Revision;
        source = "";
        size = fontSize;
        maxWidth = wrapWidth;
        this.font = font;
        var shown = text.Shown;
        var count = Math.Min(shown.Length, number.Length - 1);
        for (var i = 0; i < count; i++)
        {
            number[i] = (byte)shown[i];
        }

        number[count] = 0;
        lines.Clear();
        widths.Clear();
        widths.Add(count == 0 ? 0f : MeasureNumber());
    }

    /// <summary>Updates the layout when something it depends on changed; a width of 0 or less never wraps.</summary>
    public void Update(Font font, string text, float fontSize, float wrapWidth)
    {
        if (!showsNumber && ReferenceEquals(text, source) && fontSize == size && wrapWidth == maxWidth && font.Texture.Id == this.font.Texture.Id)
        {
            return;
        }

        showsNumber = false;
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

    /// <summary>Draws one line at the layout's size.</summary>
    public unsafe void DrawLine(int index, Vector2 position, float spacing, Color color)
    {
        if (!showsNumber)
        {
            Raylib.DrawTextEx(font, lines[index], position, size, spacing, color);
            return;
        }

        fixed (byte* text = number)
        {
            Raylib.DrawTextEx(font, (sbyte*)text, position, size, spacing, color);
        }
    }

    private unsafe float MeasureNumber()
    {
        fixed (byte* text = number)
        {
            return Raylib.MeasureTextEx(font, (sbyte*)text, size, FontSet.Spacing(size)).X;
        }
    }

    private float Measure(string text) => text.Length == 0 ? 0f : Raylib.MeasureTextEx(font, text, size, FontSet.Spacing(size)).X;
}
