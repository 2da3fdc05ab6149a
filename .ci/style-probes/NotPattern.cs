// expect IDE0083: csharp_style_prefer_not_pattern = true
namespace Probes;

public sealed class NotPattern
{
    public static bool NotText(object a) => !(a is string);
}
