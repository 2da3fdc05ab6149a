// expect IDE0054: dotnet_style_prefer_compound_assignment = true
namespace Probes;

public sealed class CompoundAssignment
{
    public static int AddTwo(int a)
    {
        a = a + 2;
        return a;
    }
}
