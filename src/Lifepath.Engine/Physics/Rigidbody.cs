using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Physics;

/// <summary>Makes its object a body of the physics world: contacts need a rigid body on at least one side; a dynamic body moves by its velocity and is pushed out of solid colliders.</summary>
public sealed class Rigidbody : Behaviour
{
    /// <summary>Velocity in world units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>A kinematic body is moved only by code; it still reports contacts.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Falls under gravity.</summary>
    public bool UseGravity { get; set; }

    /// <summary>Axes along which the body may not move.</summary>
    public RigidbodyConstraints Constraints { get; set; }
}
