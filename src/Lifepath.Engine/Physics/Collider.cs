using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Physics;

/// <summary>
/// A volume that takes part in contacts; a trigger reports overlaps instead of blocking. It joins
/// its host's physics world while enabled and active, and leaves it when disabled, deactivated or
/// destroyed; the contacts it had end at the next physics step.
/// </summary>
public abstract class Collider : Behaviour
{
    private bool reportedInvalid;
    private bool isTrigger;
    private Vector3 center;
    private long measuredStamp = -1;
    private int shapeVersion;
    private int measuredVersion = -1;

    // The world shape as of the current (or last) physics step. A field so the step can read and
    // move it in place.
    internal ColliderShape Shape;

    // Bookkeeping of the physics world; meaningful only while the collider is registered.
    internal int QueryStamp;
    internal Rigidbody? StepBody;
    internal bool Moved;
    internal bool Filed;
    internal bool FiledLarge;
    internal CellRange FiledRange;

    /// <summary>Reports overlaps instead of blocking.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            // Counted as a change of shape, so the contacts it has are looked at again.
            isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>Centre of the volume in the object's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            ShapeChanged();
        }
    }

    /// <summary>The enabled rigid body on this object or its nearest ancestor that has one; null when there is none.</summary>
    public Rigidbody? AttachedRigidbody => GetComponentInParent<Rigidbody>() is { IsActiveAndEnabled: true } body ? body : null;

    /// <summary>The world-space box around the collider where its transform is now.</summary>
    public Bounds Bounds => Measure(Transform.LocalToWorld).Bounds;

    /// <summary>Stable number of this collider in its world (0 until it first joins one).</summary>
    internal int Id { get; set; }

    /// <summary>Position in the world's list, or -1 while not registered.</summary>
    internal int WorldIndex { get; set; } = -1;

    /// <inheritdoc />
    protected internal sealed override void OnEnable() => Host.Physics.Add(this);

    /// <inheritdoc />
    protected internal sealed override void OnDisable() => Host.Physics.Remove(this);

    /// <summary>The collider's world shape under a local-to-world matrix.</summary>
    internal abstract ColliderShape Measure(in Matrix4x4 localToWorld);

    /// <summary>Takes the shape again when the object (or a parent) moved or the shape's own values changed since the last measure; true when it did.</summary>
    internal bool MeasureIfMoved()
    {
        var stamp = Transform.ChainStamp;
        if (stamp == measuredStamp && shapeVersion == measuredVersion)
        {
            return false;
        }

        MeasureNow();
        measuredStamp = stamp;
        measuredVersion = shapeVersion;
        return true;
    }

    /// <summary>Takes the shape as measured where the transform is now (the solver moved both by the same offset).</summary>
    internal void MarkMeasured() => measuredStamp = Transform.ChainStamp;

    /// <summary>Makes the next step measure the shape whatever the transform did (the collider has just joined a world).</summary>
    internal void ForgetMeasure() => measuredStamp = -1;

    /// <summary>Tells the physics world that a value of the shape (centre, size, radius) changed.</summary>
    protected void ShapeChanged() => shapeVersion++;

    /// <summary>Takes the shape from the transform as it is now.</summary>
    internal void MeasureNow()
    {
        Shape = Measure(Transform.LocalToWorld);
        if (!Shape.Valid && !reportedInvalid)
        {
            reportedInvalid = true;
            Log.Warning($"{GetType().Name} on \"{Name}\" has a non-finite position or size and takes no part in contacts until that is fixed.");
        }
        else if (Shape.Valid)
        {
            reportedInvalid = false;
        }
    }

    /// <summary>Length of a matrix row: the world length of one local unit along that axis.</summary>
    internal static float AxisScale(float x, float y, float z) => MathF.Sqrt((x * x) + (y * y) + (z * z));
}
