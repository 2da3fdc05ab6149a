// expect CA2241: an invalid format string (the IDE's IDE0043 never runs in builds)
namespace Probes;

public sealed class FormatString
{
    public static string Show(int a) => string.Format("{0} {1", a);
}
