// expect IDE0003: dotnet_style_qualification_for_property = false
namespace Probes;

public sealed class QualificationProperty
{
    public int Value { get; } = 1;

    public int Read() => this.Value;
}
