// expect IDE0041: dotnet_style_prefer_is_null_check_over_reference_equality_method = true
namespace Probes;

public sealed class IsNullCheck
{
    public static bool Missing(object? a) => ReferenceEquals(a, null);
}
