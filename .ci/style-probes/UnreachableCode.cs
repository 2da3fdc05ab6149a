// expect CS0162: unreachable code (the compiler's own check; the IDE's IDE0035 never runs in builds)
namespace Probes;

public sealed class UnreachableCode
{
    public static int One()
    {
        return 1;
        System.GC.KeepAlive(null);
    }
}
