// expect IDE0003: dotnet_style_qualification_for_field = false
namespace Probes;

public sealed class QualificationField
{
    private readonly int value = 1;

    public int Read() => this.value;
}
