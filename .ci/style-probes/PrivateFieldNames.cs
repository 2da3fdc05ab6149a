// expect IDE1006: dotnet_naming_rule.private_fields
namespace Probes;

/// <summary>
/// Read returns the field's initial value, so the result is 1.
/// </summary>
public sealed class PrivateFieldNames
{
    private readonly int Value = 1;

    public int Read() => Value;
}
