using System.Numerics;
using System.Runtime.CompilerServices;

namespace Lifepath.Engine.Physics;

/// <summary>
/// A collider's volume in world space. Boxes are axis-aligned in the world, so a box is just its
/// bounds; spheres and capsules are "rounded" shapes: every point within Radius of the segment A-B
/// (A equals B for a sphere).
/// </summary>
internal struct ColliderShape
{
    public bool IsBox;
    public bool Valid;
    public Vector3 Min;
    public Vector3 Max;
    public Vector3 A;
    public Vector3 B;
    public float Radius;

    public static ColliderShape Box(Vector3 center, Vector3 extents)
    {
        extents = Vector3.Abs(extents);
        var shape = new ColliderShape { IsBox = true, Min = center - extents, Max = center + extents, A = center, B = center };
        shape.Valid = IsFinite(shape.Min) && IsFinite(shape.Max);
        return shape;
    }

    public static ColliderShape Rounded(Vector3 a, Vector3 b, float radius)
    {
        radius = MathF.Abs(radius);
        var reach = new Vector3(radius);
        var shape = new ColliderShape
        {
            A = a,
            B = b,
            Radius = radius,
            Min = Vector3.Min(a, b) - reach,
            Max = Vector3.Max(a, b) + reach,
        };
        shape.Valid = IsFinite(shape.Min) && IsFinite(shape.Max);
        return shape;
    }

    public readonly Bounds Bounds => new(Min, Max);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly bool BoundsOverlap(in ColliderShape other, float margin) =>
        Min.X <= other.Max.X + margin && Max.X + margin >= other.Min.X &&
        Min.Y <= other.Max.Y + margin && Max.Y + margin >= other.Min.Y &&
        Min.Z <= other.Max.Z + margin && Max.Z + margin >= other.Min.Z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Translate(Vector3 offset)
    {
        Min += offset;
        Max += offset;
        A += offset;
        B += offset;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
