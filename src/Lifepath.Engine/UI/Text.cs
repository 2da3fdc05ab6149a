using System.Globalization;
using Lifepath.Engine.Core;
using Lifepath.Engine.Rendering;

namespace Lifepath.Engine.UI;

/// <summary>A line (or wrapped lines) of UI text in its rectangle.</summary>
public sealed class Text : Behaviour
{
    // Room for the longest int, "-2147483648".
    private readonly char[] digits = new char[11];
    private string value = "";
    private int digitCount = -1;
    private string? written;

    /// <summary>
    /// The text shown. After <see cref="SetNumber"/> it reads as that number, built only when read,
    /// so drawing a number label never makes the string.
    /// </summary>
    public string Value
    {
        get => digitCount < 0 ? value : written ??= new string(digits, 0, digitCount);
        set
        {
            if (digitCount < 0 && ReferenceEquals(value, this.value))
            {
                return;
            }

            this.value = value;
            digitCount = -1;
            written = null;
            Revision++;
        }
    }

    /// <summary>The characters shown, without building a string for a number.</summary>
    public ReadOnlySpan<char> Shown => digitCount < 0 ? value.AsSpan() : digits.AsSpan(0, digitCount);

    /// <summary>Whether the text shows a number written by <see cref="SetNumber"/>.</summary>
    public bool ShowsNumber => digitCount >= 0;

    /// <summary>Moves on every change of what is shown, so a cached layout knows when it is stale.</summary>
    public int Revision { get; private set; }

    /// <summary>Font size in reference pixels.</summary>
    public float FontSize { get; set; } = 48f;

    /// <summary>Colour of the letters.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Horizontal alignment.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Draws a dark outline so the text reads over any background.</summary>
    public bool Outline { get; set; }

    /// <summary>Breaks text wider than the rectangle into lines at spaces; off, it stays on one line.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>
    /// Shows a whole number in invariant digits, written into a buffer the text keeps: a balance
    /// that changes on every pickup would otherwise be a new string each time.
    /// </summary>
    public void SetNumber(int number)
    {
        Span<char> next = stackalloc char[11];
        number.TryFormat(next, out var count, default, CultureInfo.InvariantCulture);
        if (digitCount == count && next[..count].SequenceEqual(digits.AsSpan(0, count)))
        {
            return;
        }

        next[..count].CopyTo(digits);
        digitCount = count;
        written = null;
        Revision++;
    }
}
