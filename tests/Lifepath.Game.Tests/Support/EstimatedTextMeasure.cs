namespace Lifepath.Game.Tests.Support;

/// <summary>
/// Widths of text as the window's sans font draws it (its advances plus the 1% letter spacing),
/// estimated per kind of character at or above the widest of that kind, so a layout that fits here
/// fits in the window.
/// </summary>
internal sealed class EstimatedTextMeasure : ITextMeasure
{
    public static readonly EstimatedTextMeasure Instance = new();

    public float Width(ReadOnlySpan<char> line, float fontSize)
    {
        var em = 0f;
        foreach (var c in line)
        {
            em += 0.01f + c switch
            {
                'W' => 1f,
                'm' => 0.98f,
                '%' => 0.95f,
                'M' => 0.87f,
                '+' => 0.84f,
                'w' => 0.82f,
                'I' or 'J' => 0.3f,
                'i' or 'l' or 'j' or 'f' or 'r' or 't' => 0.42f,
                ' ' or '.' or ',' or ':' or ';' or '!' or '\'' or '-' or '(' or ')' => 0.4f,
                >= 'A' and <= 'Z' => 0.79f,
                >= 'a' and <= 'z' => 0.64f,
                >= '0' and <= '9' => 0.64f,
                _ => 0.8f,
            };
        }

        return em * fontSize;
    }
}
