// expect IDE0049: dotnet_style_predefined_type_for_member_access = true
namespace Probes;

public sealed class PredefinedTypeMemberAccess
{
    public static int Largest() => Int32.MaxValue;
}
