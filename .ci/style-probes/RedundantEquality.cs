// expect IDE0100: redundant equality
namespace Probes;

public sealed class RedundantEquality
{
    public static bool Same(bool a) => a == true;
}
