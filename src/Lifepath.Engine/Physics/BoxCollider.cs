using System.Numerics;

namespace Lifepath.Engine.Physics;

/// <summary>A box volume, axis-aligned in the world: the world bounds of the object's transformed box.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    /// <summary>Size in the object's local space (1 x 1 x 1 fits a unit cube).</summary>
    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            ShapeChanged();
        }
    }

    internal override ColliderShape Measure(in Matrix4x4 m)
    {
        // A rotated box becomes the box around its corners: each world half-extent sums the
        // local half-extents weighted by how far each local axis leans into that world axis.
        var h = Size * 0.5f;
        var extents = new Vector3(
            (MathF.Abs(m.M11) * h.X) + (MathF.Abs(m.M21) * h.Y) + (MathF.Abs(m.M31) * h.Z),
            (MathF.Abs(m.M12) * h.X) + (MathF.Abs(m.M22) * h.Y) + (MathF.Abs(m.M32) * h.Z),
            (MathF.Abs(m.M13) * h.X) + (MathF.Abs(m.M23) * h.Y) + (MathF.Abs(m.M33) * h.Z));
        return ColliderShape.Box(Vector3.Transform(Center, m), extents);
    }
}
