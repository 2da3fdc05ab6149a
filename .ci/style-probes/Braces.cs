// expect IDE0011: csharp_prefer_braces = true
namespace Probes;

public sealed class Braces
{
    public static int Sign(int a)
    {
        if (a > 0)
            return 1;

        return 0;
    }
}
