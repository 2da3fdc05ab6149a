using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Physics;

/// <summary>
/// Makes its object (and the colliders on it and its children) a body of the physics world:
/// contacts need a rigid body on at least one side. Each physics step a dynamic body moves by its
/// velocity (and gravity) and is pushed out of solid colliders; a kinematic body moves only when
/// code moves it.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    private Vector3 velocity;
    private float mass = 1f;
    private Vector3 pendingPosition;
    private bool hasPendingMove;

    /// <summary>Velocity in world units per second.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            if (IsFinite(value, "Velocity"))
            {
                velocity = value;
            }
        }
    }

    /// <summary>A kinematic body is moved only by code; it still reports contacts.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Falls under the world's gravity (9.81 down) while dynamic.</summary>
    public bool UseGravity { get; set; }

    /// <summary>Axes along which the body may not move.</summary>
    public RigidbodyConstraints Constraints { get; set; }

    /// <summary>Mass in kilograms; forces and impulses are divided by it.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            if (float.IsFinite(value) && value > 0f)
            {
                mass = value;
            }
            else
            {
                Log.Warning($"Rigidbody on \"{Name}\" ignored mass {value}; it stays {mass}.");
            }
        }
    }

    /// <summary>Position of the body in the world.</summary>
    public Vector3 Position => Transform.Position;

    internal Vector3 PendingAcceleration { get; set; }

    internal int WorldIndex { get; set; } = -1;

    internal int ColliderStart { get; set; }

    internal int ColliderCount { get; set; }

    /// <summary>True when the body was moved in the current step by code (its transform, a parent, a collider's shape, a move asked for).</summary>
    internal bool Stirred { get; set; }

    /// <summary>Kinematic and not moved this step: its contacts cannot have changed, so it looks for none.</summary>
    internal bool Resting => IsKinematic && !Stirred;

    /// <summary>Moves the body to a world position at the next physics step (the way to move a kinematic body so its contacts follow).</summary>
    public void MovePosition(Vector3 position)
    {
        if (IsFinite(position, "MovePosition"))
        {
            pendingPosition = position;
            hasPendingMove = true;
        }
    }

    /// <summary>Pushes a dynamic body: a force or acceleration acts over the next physics step, an impulse or velocity change at once. Kinematic bodies ignore it.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic || !IsFinite(force, "AddForce"))
        {
            return;
        }

        switch (mode)
        {
            case ForceMode.Force:
                PendingAcceleration += force / mass;
                break;
            case ForceMode.Acceleration:
                PendingAcceleration += force;
                break;
            case ForceMode.Impulse:
                velocity += force / mass;
                break;
            case ForceMode.VelocityChange:
                velocity += force;
                break;
        }
    }

    /// <summary>Takes the position asked for by <see cref="MovePosition"/>, once.</summary>
    internal bool TakePendingMove(out Vector3 position)
    {
        position = pendingPosition;
        var had = hasPendingMove;
        hasPendingMove = false;
        return had;
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Host.Physics.Add(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Host.Physics.Remove(this);

    private bool IsFinite(Vector3 value, string what)
    {
        if (float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z))
        {
            return true;
        }

        Log.Warning($"Rigidbody on \"{Name}\" ignored a non-finite {what} {value}.");
        return false;
    }
}
