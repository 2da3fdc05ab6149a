using System.Numerics;

namespace Lifepath.Engine.Physics;

/// <summary>A capsule along the object's local y axis: a cylinder with a half-sphere at each end.</summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;

    /// <summary>Radius in local units (scaled by the larger of the object's x and z scale).</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeChanged();
        }
    }

    /// <summary>Full height from the bottom of the lower cap to the top of the upper one, in local units (never less than the diameter).</summary>
    public float Height
    {
        get => height;
        set
        {
            height = value;
            ShapeChanged();
        }
    }

    internal override ColliderShape Measure(in Matrix4x4 m)
    {
        var up = new Vector3(m.M21, m.M22, m.M23);
        var upScale = up.Length();
        var radius = MathF.Abs(Radius) * MathF.Max(AxisScale(m.M11, m.M12, m.M13), AxisScale(m.M31, m.M32, m.M33));
        var halfSegment = MathF.Max((MathF.Abs(Height) * 0.5f * upScale) - radius, 0f);
        var axis = upScale > 1e-12f ? up / upScale : Vector3.UnitY;
        var center = Vector3.Transform(Center, m);
        return ColliderShape.Rounded(center - (axis * halfSegment), center + (axis * halfSegment), radius);
    }
}
