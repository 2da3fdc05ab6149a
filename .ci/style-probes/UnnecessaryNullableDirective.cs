// expect IDE0241: a nullable directive over code it does not affect
namespace Probes;

#nullable disable
public sealed class UnnecessaryNullableDirective
{
    public static int One() => 1;
}
