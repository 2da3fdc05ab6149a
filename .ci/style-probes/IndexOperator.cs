// expect IDE0056: csharp_style_prefer_index_operator = true
namespace Probes;

public sealed class IndexOperator
{
    public static int Last(int[] a) => a[a.Length - 1];
}
