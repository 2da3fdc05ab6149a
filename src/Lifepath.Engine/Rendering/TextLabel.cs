using Lifepath.Engine.Core;

namespace Lifepath.Engine.Rendering;

/// <summary>Text drawn in the world at the object's position (gate captions, floating numbers).</summary>
public sealed class TextLabel : Behaviour
{
    /// <summary>The text.</summary>
    public string Text { get; set; } = "";

    /// <summary>Colour of the letters.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Optional backing plate colour (transparent for none).</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Height of a line of text in world units.</summary>
    public float Size { get; set; } = 0.4f;

    /// <summary>Widest the text may be drawn, in world units (0 for no limit): a longer text is drawn smaller, down to <see cref="SmallestShare"/> of its size.</summary>
    public float MaxWidth { get; set; }

    /// <summary>The least share of its size a text is brought down to by <see cref="MaxWidth"/>.</summary>
    public const float SmallestShare = 0.6f;

    /// <summary>
    /// The line height to draw at for a text scale, given how wide the text is at <see cref="Size"/>
    /// times that scale: the scaled size, made smaller as far as the widest line needs to stay within
    /// <see cref="MaxWidth"/>.
    /// </summary>
    public float ScaledSize(float textScale, float widthAtScale)
    {
        var scaled = Size * textScale;
        if (MaxWidth <= 0f || widthAtScale <= MaxWidth)
        {
            return scaled;
        }

        return MathF.Max(Size * SmallestShare, scaled * MaxWidth / widthAtScale);
    }
}
