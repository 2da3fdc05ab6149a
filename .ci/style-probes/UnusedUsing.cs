// expect IDE0005: unused usings
using System.Text;

namespace Probes;

public sealed class UnusedUsing
{
    public static int One() => 1;
}
