// expect IDE0240: a nullable directive that repeats the project setting
#nullable enable
namespace Probes;

public sealed class RedundantNullableDirective
{
    public static string? Nothing() => null;
}
