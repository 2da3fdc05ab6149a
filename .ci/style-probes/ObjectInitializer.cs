// expect IDE0017: dotnet_style_object_initializer = true
namespace Probes;

/// <summary>
/// Make creates the object first and sets A to 1 in a second step.
/// </summary>
public sealed class ObjectInitializer
{
    public int A { get; set; }

    public static ObjectInitializer Make()
    {
        var made = new ObjectInitializer();
        made.A = 1;
        return made;
    }
}
