// expect IDE0057: csharp_style_prefer_range_operator = true
namespace Probes;

public sealed class RangeOperator
{
    public static string Tail(string a) => a.Substring(1, a.Length - 1);
}
