// expect IDE0250: a struct whose fields are all read-only can be read-only
namespace Probes;

public struct ReadonlyStruct
{
    public readonly int Value;

    public ReadonlyStruct(int value) => Value = value;
}
