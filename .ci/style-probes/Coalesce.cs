// expect IDE0029: dotnet_style_coalesce_expression = true
namespace Probes;

public sealed class Coalesce
{
    public static string OrX(string? a) => a != null ? a : "x";
}
