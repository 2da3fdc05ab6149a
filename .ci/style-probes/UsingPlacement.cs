// expect IDE0065: csharp_using_directive_placement = outside_namespace
namespace Probes
{
    using System.Text;

    public sealed class UsingPlacement
    {
        public static StringBuilder Make() => new();
    }
}
