// expect IDE0280: nameof over a string naming a parameter
namespace Probes;

public sealed class NameofOverString
{
    public static void Check([System.Diagnostics.CodeAnalysis.NotNullIfNotNull("value")] string? value)
    {
    }
}
