// expect IDE0036: csharp_preferred_modifier_order
namespace Probes;

public sealed class ModifierOrder
{
    static public int One() => 1;
}
