// expect IDE0066: csharp_style_prefer_switch_expression = true
namespace Probes;

/// <summary>
/// Each case returns directly, and everything but 1 and 2, zero and negatives included, gives
/// "many".
/// </summary>
public sealed class SwitchExpression
{
    public static string Name(int a)
    {
        switch (a)
        {
            case 1:
                return "one";
            case 2:
                return "two";
            default:
                return "many";
        }
    }
}
