namespace Lifepath.Engine.UI;

/// <summary>How wide a line of text is drawn at a font size, in the same units as the size (the host's font, or an estimate headless).</summary>
public interface ITextMeasure
{
    /// <summary>The width of the characters on one line at that size.</summary>
    float Width(ReadOnlySpan<char> line, float fontSize);
}
