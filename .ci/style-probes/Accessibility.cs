// expect IDE0040: dotnet_style_require_accessibility_modifiers = for_non_interface_members
namespace Probes;

public sealed class Accessibility
{
    int One() => 1;

    public int Two() => One() + 1;
}
