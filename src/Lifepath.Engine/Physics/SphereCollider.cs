using System.Numerics;

namespace Lifepath.Engine.Physics;

/// <summary>A sphere volume.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    /// <summary>Radius in local units (scaled by the largest axis of the object's scale).</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeChanged();
        }
    }

    internal override ColliderShape Measure(in Matrix4x4 m)
    {
        var scale = MathF.Max(AxisScale(m.M11, m.M12, m.M13), MathF.Max(AxisScale(m.M21, m.M22, m.M23), AxisScale(m.M31, m.M32, m.M33)));
        var center = Vector3.Transform(Center, m);
        return ColliderShape.Rounded(center, center, Radius * scale);
    }
}
