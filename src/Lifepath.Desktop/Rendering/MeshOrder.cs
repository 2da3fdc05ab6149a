namespace Lifepath.Desktop.Rendering;

/// <summary>
/// Orders primitives for drawing. Solid ones go by mesh (fewer switches of raylib's batch mode)
/// and then near to far, so the depth test skips hidden pixels in software GL; see-through ones go
/// far to near so each blends over what is behind it. Kept as delegates made once, since
/// List.Sort with a comparer object makes a new delegate on every call.
/// </summary>
internal static class MeshOrder
{
    public static readonly Comparison<MeshItem> Solid = static (a, b) =>
    {
        var byShape = a.Slot.CompareTo(b.Slot);
        return byShape != 0 ? byShape : a.Depth.CompareTo(b.Depth);
    };

    public static readonly Comparison<MeshItem> SeeThrough = static (a, b) => b.Depth.CompareTo(a.Depth);
}
