// expect IDE0003: dotnet_style_qualification_for_method = false
namespace Probes;

public sealed class QualificationMethod
{
    public int One() => 1;

    public int Read() => this.One();
}
