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
}
