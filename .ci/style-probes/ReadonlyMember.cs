// expect IDE0251: a struct member that changes nothing can be read-only
namespace Probes;

public struct ReadonlyMember
{
    private int value;

    public void Set(int v) => value = v;

    public int Twice() => value * 2;
}
