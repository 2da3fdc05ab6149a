// expect WHITESPACE: formatting (IDE0055)
namespace Probes;

public sealed class Whitespace
{
    public static int One()  =>  1;
}
