// expect IDE0049: dotnet_style_predefined_type_for_locals_parameters_members = true
namespace Probes;

public sealed class PredefinedTypeLocals
{
    public static Int32 Same(Int32 a) => a;
}
