// expect IDE0003: dotnet_style_qualification_for_event = false
namespace Probes;

public sealed class QualificationEvent
{
    public event System.Action? Changed;

    public void Raise() => this.Changed?.Invoke();
}
