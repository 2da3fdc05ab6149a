// expect IDE0045: dotnet_style_prefer_conditional_expression_over_assignment = true
namespace Probes;

/// <summary>
/// Both branches assign the same local, 1 for true and 2 otherwise, before its single return.
/// </summary>
public sealed class ConditionalAssignment
{
    public static int Pick(bool b)
    {
        int x;
        if (b)
        {
            x = 1;
        }
        else
        {
            x = 2;
        }

        return x;
    }
}
