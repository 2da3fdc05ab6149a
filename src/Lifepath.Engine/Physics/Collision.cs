namespace Lifepath.Engine.Physics;

/// <summary>A solid contact between two colliders, as seen from one side.</summary>
public sealed class Collision(Collider collider, Collider other)
{
    /// <summary>The other collider.</summary>
    public Collider Collider { get; } = other;

    /// <summary>This side's collider.</summary>
    public Collider Self { get; } = collider;

    /// <summary>The other collider's object.</summary>
    public Core.GameObject GameObject => Collider.GameObject;
}
