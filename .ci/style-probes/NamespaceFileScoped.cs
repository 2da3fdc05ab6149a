// expect IDE0161: csharp_style_namespace_declarations = file_scoped
namespace Probes
{
    public sealed class NamespaceFileScoped
    {
    }
}
