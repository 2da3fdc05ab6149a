using System.Numerics;
using System.Runtime.CompilerServices;

namespace Lifepath.Engine.Core;

/// <summary>
/// Position, rotation and scale of an object relative to its parent. The world is left-handed
/// like the game's original engine: x right, y up, z forward; Euler angles in degrees applied
/// z, then x, then y.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    // Every change takes the next number of its host's transform clock, shared by all the host's
    // transforms, so the highest number on the way up to the root changes whenever anything that
    // places this object does (itself, an ancestor, or which ancestors it has).
    private long changeStamp;
    private Matrix4x4 world;
    private long worldStamp = -1;
    private Matrix4x4 inverseWorld;
    private long inverseStamp = -1;

    /// <summary>The parent transform, or null at the scene root.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>The children, in the order they were attached.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>The same list, for the engine's per-step walks (no interface call per element).</summary>
    internal List<Transform> ChildList => children;

    /// <summary>Number of children.</summary>
    public int ChildCount => children.Count;

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Changed();
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = ToUnit(value);
            Changed();
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Changed();
        }
    }

    /// <summary>Local rotation as Euler degrees.</summary>
    public Vector3 LocalEulerAngles
    {
        get => MathUtil.ToEuler(localRotation);
        set => LocalRotation = MathUtil.Euler(value);
    }

    /// <summary>Position in the world.</summary>
    public Vector3 Position
    {
        get => Parent is null ? localPosition : Vector3.Transform(localPosition, Parent.LocalToWorld);
        set
        {
            localPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocal);
            Changed();
        }
    }

    /// <summary>Rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>World rotation as Euler degrees.</summary>
    public Vector3 EulerAngles
    {
        get => MathUtil.ToEuler(Rotation);
        set => Rotation = MathUtil.Euler(value);
    }

    /// <summary>The product of the scales up the hierarchy (exact for unrotated parents).</summary>
    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    /// <summary>The object's forward (+z) direction in the world.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The object's up (+y) direction in the world.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The object's right (+x) direction in the world.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>Matrix from this object's local space to the world (row vectors, as System.Numerics).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            // Kept until something that places the object changes: still scenery asked every
            // physics step costs a walk up its parents, not a product of matrices.
            var stamp = ChainStamp;
            if (stamp != worldStamp)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
                world = Parent is null ? local : local * Parent.LocalToWorld;
                worldStamp = stamp;
            }

            return world;
        }
    }

    /// <summary>Matrix from the world to this object's local space.</summary>
    public Matrix4x4 WorldToLocal
    {
        get
        {
            var stamp = ChainStamp;
            if (stamp != inverseStamp)
            {
                inverseWorld = Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
                inverseStamp = stamp;
            }

            return inverseWorld;
        }
    }

    /// <summary>The latest change to this transform or any ancestor (or to which ancestors it has); equal numbers mean an unmoved object.</summary>
    internal long ChainStamp
    {
        get
        {
            var stamp = changeStamp;
            for (var p = Parent; p is not null; p = p.Parent)
            {
                stamp = Math.Max(stamp, p.changeStamp);
            }

            return stamp;
        }
    }

    /// <summary>Re-parents the object; with worldPositionStays its world position and rotation are kept.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                GameObject.Host.Log.Error($"Cannot parent \"{Name}\" under its own descendant \"{parent!.Name}\".");
                return;
            }
        }

        var wasActive = GameObject.ActiveInHierarchy;
        var oldScene = GameObject.Scene;
        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Changed();
        GameObject.OnParentChanged(oldScene);
        if (worldPositionStays)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(
                SafeDivide(worldScale.X, parentScale.X),
                SafeDivide(worldScale.Y, parentScale.Y),
                SafeDivide(worldScale.Z, parentScale.Z));
        }

        if (wasActive != GameObject.ActiveInHierarchy)
        {
            GameObject.Host.Lifecycle.RefreshTree(GameObject);
        }
    }

    /// <summary>The child at an index.</summary>
    public Transform GetChild(int index) => children[index];

    /// <summary>The first direct child with the name, or null.</summary>
    public Transform? Find(string childName)
    {
        foreach (var child in children)
        {
            if (child.Name == childName)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>Moves the object in world space (or in its own space with relativeToSelf).</summary>
    public void Translate(Vector3 offset, bool relativeToSelf = false) =>
        Position += relativeToSelf ? Vector3.Transform(offset, Rotation) : offset;

    /// <summary>Rotates the object by Euler degrees about its own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * MathUtil.Euler(eulerDegrees);

    /// <summary>Turns the object so its forward axis points at a world point.</summary>
    public void LookAt(Vector3 worldPoint)
    {
        var direction = worldPoint - Position;
        if (direction.LengthSquared() > 1e-12f)
        {
            Rotation = MathUtil.LookRotation(direction, Vector3.UnitY);
        }
    }

    /// <summary>A point in this object's local space, in world space.</summary>
    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    internal void DetachFromParentForDestroy()
    {
        Parent?.children.Remove(this);
        Parent = null;
        Changed();
    }

    private void Changed() => changeStamp = Host.NextTransformStamp();

    // A zero or broken quaternion (a default struct, a NaN from a bad division) would turn every
    // position under this object into NaN; it is taken as no rotation instead.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Quaternion ToUnit(Quaternion value)
    {
        var lengthSquared = value.LengthSquared();
        return float.IsFinite(lengthSquared) && lengthSquared > 1e-12f ? Quaternion.Normalize(value) : Quaternion.Identity;
    }

    private static float SafeDivide(float value, float by) => MathF.Abs(by) < 1e-12f ? value : value / by;
}
