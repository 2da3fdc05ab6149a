using System.Numerics;
using System.Runtime.InteropServices;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Physics;

/// <summary>
/// Colliders, rigid bodies and contacts of one host. Each fixed step (after FixedUpdate) it moves
/// the dynamic bodies, pushes them out of solid colliders, then finds the overlaps of every
/// collider where its transform is now (so objects moved by code count) and sends the contact
/// calls. A contact needs a rigid body on at least one side; if either collider is a trigger both
/// sides get OnTriggerEnter/OnTriggerExit, otherwise OnCollisionEnter/OnCollisionExit. The calls go
/// to the enabled behaviours of each collider's object, and of its rigid body's object when that is
/// an ancestor. A contact ends once when the colliders part, and also at the next step after one of
/// them is disabled, deactivated or destroyed; a destroyed object gets no calls itself.
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>Edge length of a broadphase grid cell in world units.</summary>
    public const float CellSize = 4f;

    // Up to this many body colliders, a moved still collider checks them directly instead of asking the grid.
    private const int FewBodyColliders = 8;

    private readonly List<Collider> colliders = [];
    private readonly LogWriter log;
    private readonly List<Rigidbody> bodies = [];
    private readonly List<Collider> bodyColliders = [];
    private readonly List<Collider> queryResults = [];
    private readonly SpatialHash grid = new(CellSize);
    private readonly BodySolver solver = new();
    private readonly ContactTracker contacts = new();
    private int nextColliderId;
    private int queryStamp;
    private int stepCount;
    private Vector3 gravity = new(0f, -9.81f, 0f);

    internal PhysicsWorld(LogWriter log) => this.log = log;

    /// <summary>Acceleration of bodies that use gravity.</summary>
    public Vector3 Gravity
    {
        get => gravity;
        set
        {
            if (float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z))
            {
                gravity = value;
            }
            else
            {
                log.Warning($"Physics ignored a non-finite gravity {value}; it stays {gravity}.");
            }
        }
    }

    /// <summary>The colliders taking part (enabled and active).</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>The rigid bodies taking part (enabled and active).</summary>
    public IReadOnlyList<Rigidbody> Bodies => bodies;

    /// <summary>Number of overlaps going on after the last step.</summary>
    public int ContactCount => contacts.ActiveCount;

    /// <summary>
    /// Appends every collider that touched the sphere at the last physics step (where that step
    /// left them; colliders enabled since are not seen yet) and returns how many were added.
    /// </summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, bool includeTriggers = true)
    {
        var probe = ColliderShape.Rounded(center, center, radius);
        if (!probe.Valid)
        {
            return 0;
        }

        queryResults.Clear();
        var stamp = ++queryStamp;
        grid.Query(probe.Min, probe.Max, stamp, queryResults);
        var added = 0;
        foreach (var collider in queryResults)
        {
            if (collider.WorldIndex >= 0 && (includeTriggers || !collider.IsTrigger) && Narrowphase.Separation(probe, collider.Shape) <= 0f)
            {
                results.Add(collider);
                added++;
            }
        }

        queryResults.Clear();
        return added;
    }

    internal void Add(Collider collider)
    {
        if (collider.WorldIndex >= 0)
        {
            return;
        }

        if (collider.Id == 0)
        {
            collider.Id = ++nextColliderId;
        }

        collider.WorldIndex = colliders.Count;
        collider.ForgetMeasure();
        colliders.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        var index = collider.WorldIndex;
        if (index < 0)
        {
            return;
        }

        var last = colliders[^1];
        colliders[index] = last;
        last.WorldIndex = index;
        colliders.RemoveAt(colliders.Count - 1);
        collider.WorldIndex = -1;
        grid.Remove(collider);
    }

    internal void Add(Rigidbody body)
    {
        if (body.WorldIndex < 0)
        {
            body.WorldIndex = bodies.Count;
            bodies.Add(body);
        }
    }

    internal void Remove(Rigidbody body)
    {
        var index = body.WorldIndex;
        if (index < 0)
        {
            return;
        }

        var last = bodies[^1];
        bodies[index] = last;
        last.WorldIndex = index;
        bodies.RemoveAt(bodies.Count - 1);
        body.WorldIndex = -1;
    }

    internal void Step(float fixedDeltaTime)
    {
        stepCount++;
        // Still colliders (most of a scene) are measured and filed once, then only looked at:
        // each is taken again only when it, a parent or its shape's values changed.
        foreach (var collider in CollectionsMarshal.AsSpan(colliders))
        {
            collider.StepBody = null;
            collider.Moved = collider.MeasureIfMoved();
        }

        CollectBodyColliders();
        MarkStirred();
        foreach (var body in CollectionsMarshal.AsSpan(bodies))
        {
            if (body.TakePendingMove(out var target))
            {
                body.Stirred = true;
                BodySolver.Move(body, bodyColliders, target - body.Transform.Position);
            }
        }

        foreach (var collider in CollectionsMarshal.AsSpan(colliders))
        {
            if (collider.Moved || collider.StepBody is not null || !collider.Filed)
            {
                grid.Update(collider);
            }
        }

        foreach (var collider in CollectionsMarshal.AsSpan(colliders))
        {
            if (collider.Moved && collider.StepBody is null)
            {
                StirTouched(collider);
            }
        }

        foreach (var body in CollectionsMarshal.AsSpan(bodies))
        {
            if (body.IsKinematic)
            {
                continue;
            }

            solver.Advance(body, bodyColliders, grid, gravity, fixedDeltaTime, ref queryStamp);
            for (var i = body.ColliderStart; i < body.ColliderStart + body.ColliderCount; i++)
            {
                grid.Update(bodyColliders[i]);
            }
        }

        contacts.Update(bodyColliders, grid, stepCount, ref queryStamp);
        contacts.Dispatch();
    }

    // A body moved by code this step (its transform, a parent, a collider's shape) is stirred:
    // a kinematic one looks for its contacts again.
    private void MarkStirred()
    {
        foreach (var body in CollectionsMarshal.AsSpan(bodies))
        {
            body.Stirred = false;
            for (var i = body.ColliderStart; i < body.ColliderStart + body.ColliderCount && !body.Stirred; i++)
            {
                body.Stirred = bodyColliders[i].Moved;
            }
        }
    }

    // A still collider that moved or joined the world makes the kinematic bodies it now reaches look again.
    private void StirTouched(Collider collider)
    {
        if (!collider.Shape.Valid)
        {
            return;
        }

        if (bodyColliders.Count <= FewBodyColliders)
        {
            // What the grid would find, looked at directly: a stage usually has one body (the
            // player) while a row of spinning bills moves every step.
            foreach (var other in CollectionsMarshal.AsSpan(bodyColliders))
            {
                if (other.Filed && collider.Shape.BoundsOverlap(other.Shape, ContactTracker.ContactOffset))
                {
                    other.StepBody!.Stirred = true;
                }
            }

            return;
        }

        var reach = new Vector3(ContactTracker.ContactOffset);
        queryResults.Clear();
        grid.Query(collider.Shape.Min - reach, collider.Shape.Max + reach, ++queryStamp, queryResults);
        foreach (var other in queryResults)
        {
            if (other.StepBody is { } body)
            {
                body.Stirred = true;
            }
        }

        queryResults.Clear();
    }

    private void CollectBodyColliders()
    {
        bodyColliders.Clear();
        foreach (var body in bodies)
        {
            body.ColliderStart = bodyColliders.Count;
            Collect(body.GameObject, body);
            body.ColliderCount = bodyColliders.Count - body.ColliderStart;
        }
    }

    // A body owns the colliders on its object and on descendants that have no rigid body of their own.
    private void Collect(GameObject gameObject, Rigidbody body)
    {
        foreach (var component in CollectionsMarshal.AsSpan(gameObject.ComponentList))
        {
            if (component is Collider { WorldIndex: >= 0, StepBody: null } collider)
            {
                collider.StepBody = body;
                bodyColliders.Add(collider);
            }
        }

        foreach (var child in CollectionsMarshal.AsSpan(gameObject.Transform.ChildList))
        {
            var childObject = child.GameObject;
            if (childObject.ActiveSelf && childObject.GetComponent<Rigidbody>() is null)
            {
                Collect(childObject, body);
            }
        }
    }
}
