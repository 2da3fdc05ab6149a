// expect IDE0016: csharp_style_throw_expression = true (the analyzer stays quiet where nullable flow analysis already covers the check)
#nullable disable
namespace Probes;

public sealed class ThrowExpression
{
    private readonly string name;

    public ThrowExpression(string value)
    {
        if (value == null)
        {
            throw new System.ArgumentNullException(nameof(value));
        }

        name = value;
    }

    public string Name() => name;
}
