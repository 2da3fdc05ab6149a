using System.Numerics;
using System.Text;
using Lifepath.Engine.UI;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// A text broken into lines that fit a width at a font size, with each line's width. Kept per text
/// element and rebuilt only when the text, size or width changes. The lines are kept as UTF-8
/// bytes, each ended by a zero, and handed to raylib from there: neither wrapping a text nor showing
/// a number that changes on every pickup makes a string, and a layout passed on to another text
/// lays it out in the buffers it already has.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<int> starts = new(4);
    private readonly List<float> widths = new(4);
    private byte[] bytes = new byte[64];

    // The line being wrapped (words joined by single spaces) and its bytes while measured.
    private char[] line = new char[64];
    private byte[] measured = new byte[64];
    private int used;
    private string source = "";
    private float size = -1f;
    private float maxWidth = -1f;
    private Font font;
    private bool showsNumber;
    private int revision;

    public int LineCount => starts.Count;

    public float Width(int index) => widths[index];

    /// <summary>Lets go of the text laid out, so the next update builds afresh (the layout is kept for another text).</summary>
    public void Forget()
    {
        Begin(default, "", -1f, -1f);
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

        Begin(font, "", fontSize, wrapWidth);
        showsNumber = true;
        revision = text.Revision;
        AddLine(text.Shown);
    }

    /// <summary>Updates the layout when something it depends on changed; a width of 0 or less never wraps.</summary>
    public void Update(Font font, string text, float fontSize, float wrapWidth)
    {
        if (!showsNumber && ReferenceEquals(text, source) && fontSize == size && wrapWidth == maxWidth && font.Texture.Id == this.font.Texture.Id)
        {
            return;
        }

        Begin(font, text, fontSize, wrapWidth);
        var start = 0;
        while (true)
        {
            var end = text.IndexOf('\n', start);
            var paragraph = end < 0 ? text.AsSpan(start) : text.AsSpan(start, end - start);
            Wrap(paragraph.TrimEnd('\r'));
            if (end < 0)
            {
                break;
            }

            start = end + 1;
        }
    }

    /// <summary>Draws one line at the layout's size.</summary>
    public unsafe void DrawLine(int index, Vector2 position, float spacing, Color color)
    {
        fixed (byte* text = bytes)
        {
            Raylib.DrawTextEx(font, (sbyte*)(text + starts[index]), position, size, spacing, color);
        }
    }

    private void Begin(Font laidOutWith, string text, float fontSize, float wrapWidth)
    {
        showsNumber = false;
        source = text;
        size = fontSize;
        maxWidth = wrapWidth;
        font = laidOutWith;
        starts.Clear();
        widths.Clear();
        used = 0;
    }

    // Words are joined by single spaces into lines that fit; a word wider than the width gets a line of its own.
    private void Wrap(ReadOnlySpan<char> paragraph)
    {
        if (maxWidth <= 0f || Measure(paragraph) <= maxWidth)
        {
            AddLine(paragraph);
            return;
        }

        var length = 0;
        var rest = paragraph;
        while (rest.Length > 0)
        {
            var space = rest.IndexOf(' ');
            var word = space < 0 ? rest : rest[..space];
            rest = space < 0 ? [] : rest[(space + 1)..];
            if (word.IsEmpty)
            {
                continue;
            }

            if (length == 0)
            {
                length = Append(0, word);
                continue;
            }

            line[length] = ' ';
            var candidate = Append(length + 1, word);
            if (Measure(line.AsSpan(0, candidate)) > maxWidth)
            {
                AddLine(line.AsSpan(0, length));
                length = Append(0, word);
            }
            else
            {
                length = candidate;
            }
        }

        AddLine(line.AsSpan(0, length));
    }

    private int Append(int at, ReadOnlySpan<char> word)
    {
        if (at + word.Length + 1 > line.Length)
        {
            Array.Resize(ref line, Math.Max(line.Length * 2, at + word.Length + 1));
        }

        word.CopyTo(line.AsSpan(at));
        return at + word.Length;
    }

    private void AddLine(ReadOnlySpan<char> text)
    {
        var room = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (used + room > bytes.Length)
        {
            Array.Resize(ref bytes, Math.Max(bytes.Length * 2, used + room));
        }

        var count = Encoding.UTF8.GetBytes(text, bytes.AsSpan(used));
        bytes[used + count] = 0;
        starts.Add(used);
        widths.Add(count == 0 ? 0f : MeasureBytes(bytes, used));
        used += count + 1;
    }

    private float Measure(ReadOnlySpan<char> text)
    {
        if (text.IsEmpty)
        {
            return 0f;
        }

        var room = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (room > measured.Length)
        {
            Array.Resize(ref measured, Math.Max(measured.Length * 2, room));
        }

        var count = Encoding.UTF8.GetBytes(text, measured);
        measured[count] = 0;
        return MeasureBytes(measured, 0);
    }

    private unsafe float MeasureBytes(byte[] buffer, int start)
    {
        fixed (byte* text = buffer)
        {
            return Raylib.MeasureTextEx(font, (sbyte*)(text + start), size, FontSet.Spacing(size)).X;
        }
    }
}
