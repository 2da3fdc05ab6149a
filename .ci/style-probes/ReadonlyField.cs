// expect IDE0044: dotnet_style_readonly_field = true
namespace Probes;

public sealed class ReadonlyField
{
    private int value = 1;

    public int Read() => value;
}
