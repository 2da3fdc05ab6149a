// expect IMPORTS: dotnet_sort_system_directives_first = true (dotnet format's import order)
using System.Text;
using System.Collections.Generic;

namespace Probes;

public sealed class UnsortedUsings
{
    public static List<StringBuilder> Make() => new();
}
