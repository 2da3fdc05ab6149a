// expect IDE0019: csharp_style_pattern_matching_over_as_with_null_check = true
namespace Probes;

/// <summary>
/// Length is 0 for null and any non-string, because the cast then yields null.
/// </summary>
public sealed class PatternOverAsNull
{
    public static int Length(object o)
    {
        var s = o as string;
        if (s != null)
        {
            return s.Length;
        }

        return 0;
    }
}
