using System.Numerics;

namespace Lifepath.Engine.Physics;

/// <summary>A sphere volume.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>Centre in the object's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Radius in local units (scaled by the largest axis of the object's scale).</summary>
    public float Radius { get; set; } = 0.5f;
}
