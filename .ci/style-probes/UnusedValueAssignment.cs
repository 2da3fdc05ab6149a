// expect IDE0059: csharp_style_unused_value_assignment_preference = discard_variable
namespace Probes;

/// <summary>
/// One is still called, but its 1 is overwritten before any read, so Two returns 2.
/// </summary>
public sealed class UnusedValueAssignment
{
    public static int Two()
    {
        int x = One();
        x = 2;
        return x;
    }

    private static int One() => 1;
}
