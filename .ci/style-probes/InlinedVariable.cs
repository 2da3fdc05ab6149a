// expect IDE0018: csharp_style_inlined_variable_declaration = true
namespace Probes;

/// <summary>
/// Parse returns the number, or 0 when TryParse rejects the text or null.
/// </summary>
public sealed class InlinedVariable
{
    public static int Parse(string s)
    {
        int v;
        if (int.TryParse(s, out v))
        {
            return v;
        }

        return 0;
    }
}
