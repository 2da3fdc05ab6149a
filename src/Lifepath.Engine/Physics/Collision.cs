namespace Lifepath.Engine.Physics;

/// <summary>
/// A solid contact between two colliders, as seen from one side. The engine reuses the object
/// after the contact's exit call, so a handler keeps what it needs from it, not the object.
/// </summary>
public sealed class Collision
{
    /// <summary>A contact of collider with other, seen from collider's side.</summary>
    public Collision(Collider collider, Collider other)
    {
        Self = collider;
        Collider = other;
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; private set; }

    /// <summary>This side's collider.</summary>
    public Collider Self { get; private set; }

    /// <summary>The other collider's object.</summary>
    public Core.GameObject GameObject => Collider.GameObject;

    /// <summary>The other collider's transform.</summary>
    public Core.Transform Transform => Collider.Transform;

    /// <summary>The rigid body the other collider belongs to, or null.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    internal void Reset(Collider collider, Collider other)
    {
        Self = collider;
        Collider = other;
    }
}
