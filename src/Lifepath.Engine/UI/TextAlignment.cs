namespace Lifepath.Engine.UI;

/// <summary>Horizontal placement of text in its rectangle (always centred vertically).</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
