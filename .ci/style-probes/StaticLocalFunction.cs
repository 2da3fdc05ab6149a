// expect IDE0062: csharp_prefer_static_local_function = true
namespace Probes;

/// <summary>
/// Add uses only its parameters and captures nothing, so Three returns 3.
/// </summary>
public sealed class StaticLocalFunction
{
    public static int Three()
    {
        return Add(1, 2);

        int Add(int a, int b) => a + b;
    }
}
