using Lifepath.Engine.Core;
using Lifepath.Engine.Rendering;

namespace Lifepath.Engine.UI;

/// <summary>A line (or wrapped lines) of UI text in its rectangle.</summary>
public sealed class Text : Behaviour
{
    /// <summary>The text shown.</summary>
    public string Value { get; set; } = "";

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
}
