// expect IDE0090: csharp_style_implicit_object_creation_when_type_is_apparent = true
namespace Probes;

/// <summary>
/// Length is 0 here, since nothing ever appends to the private builder.
/// </summary>
public sealed class ImplicitNew
{
    private readonly System.Text.StringBuilder text = new System.Text.StringBuilder();

    public int Length() => text.Length;
}
