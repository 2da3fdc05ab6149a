// expect IDE0071: dotnet_style_prefer_simplified_interpolation = true
namespace Probes;

public sealed class SimplifiedInterpolation
{
    public static string Show(int a) => $"{a.ToString()}";
}
