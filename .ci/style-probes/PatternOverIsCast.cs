// expect IDE0038: csharp_style_pattern_matching_over_is_with_cast_check = true
namespace Probes;

/// <summary>
/// The type test guards the cast, so null and other types give 0.
/// </summary>
public sealed class PatternOverIsCast
{
    public static int Length(object o)
    {
        if (o is string)
        {
            return ((string)o).Length;
        }

        return 0;
    }
}
