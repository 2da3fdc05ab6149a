using System.Numerics;

namespace Lifepath.Engine.Physics;

/// <summary>A box volume, axis-aligned in the world, sized by the object's scale.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Centre in the object's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Size in the object's local space (1 x 1 x 1 fits a unit cube).</summary>
    public Vector3 Size { get; set; } = Vector3.One;
}
