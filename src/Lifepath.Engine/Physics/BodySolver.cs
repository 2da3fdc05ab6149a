using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lifepath.Engine.Physics;

/// <summary>
/// Moves dynamic bodies by their velocity and pushes them out of the solid colliders they sink
/// into, deepest overlap first, zeroing the part of the velocity that points into the obstacle.
/// A fast body moves in several sub-steps so it cannot skip through a thin wall in one step.
/// </summary>
internal sealed class BodySolver
{
    private const int MaxIterations = 8;
    private const int MaxSubsteps = 8;
    /// <summary>
    /// Overlaps up to this depth are left alone, which lets Resolve stop early and keeps the push
    /// it divides by longer than zero.
    /// </summary>
    private const float Slop = 1e-4f;
    private const float QueryMargin = 0.1f;

    // Sized for a body among a heap of others, so a tower coming down grows nothing mid-play.
    private readonly List<(Collider Self, Collider Other)> pairs = new(128);
    private readonly List<Collider> candidates = new(128);

    /// <summary>Integrates and resolves one dynamic body; its colliders' shapes follow every move.</summary>
    public void Advance(Rigidbody body, List<Collider> bodyColliders, SpatialHash grid, Vector3 gravity, float dt, ref int queryStamp)
    {
        var velocity = body.Velocity;
        if (body.UseGravity)
        {
            velocity += gravity * dt;
        }

        // Masking last also strips a frozen axis of velocity set elsewhere. The displacement uses
        // this new velocity: from rest, gravity of -9.81 over 0.02 s gives -0.1962 and a fall of
        // about 0.0039 in the same step.
        velocity = Mask(velocity + (body.PendingAcceleration * dt), body.Constraints);
        body.PendingAcceleration = Vector3.Zero;
        body.Velocity = velocity;
        var delta = velocity * dt;
        // One list serves all sub-steps, so the reach covers the full travel, plus a margin for
        // obstacles a push may shift the body towards.
        GatherPairs(body, bodyColliders, grid, delta.Length() + QueryMargin, ref queryStamp);
        if (pairs.Count == 0)
        {
            Move(body, bodyColliders, delta);
            return;
        }

        var steps = SubstepCount(body, bodyColliders, delta.Length());
        var step = delta / steps;
        for (var i = 0; i < steps; i++)
        {
            Move(body, bodyColliders, step);
            Resolve(body, bodyColliders);
        }

        pairs.Clear();
    }

    /// <summary>Shifts a body's transform and the shapes of its colliders.</summary>
    public static void Move(Rigidbody body, List<Collider> bodyColliders, Vector3 offset)
    {
        if (offset == Vector3.Zero)
        {
            return;
        }

        body.Transform.Position += offset;
        for (var i = body.ColliderStart; i < body.ColliderStart + body.ColliderCount; i++)
        {
            // The shape moved with its transform, so the next step need not measure it again.
            bodyColliders[i].Shape.Translate(offset);
            bodyColliders[i].MarkMeasured();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Mask(Vector3 v, RigidbodyConstraints constraints) => new(
        (constraints & RigidbodyConstraints.FreezePositionX) != 0 ? 0f : v.X,
        (constraints & RigidbodyConstraints.FreezePositionY) != 0 ? 0f : v.Y,
        (constraints & RigidbodyConstraints.FreezePositionZ) != 0 ? 0f : v.Z);

    /// <summary>
    /// Limits a sub-step to the smallest radius or half side among the solid colliders, until the
    /// cap is hit: a sphere of radius 0.5 travelling 1.2 takes ceil(2.4) = 3 moves of 0.4.
    /// </summary>
    private static int SubstepCount(Rigidbody body, List<Collider> bodyColliders, float distance)
    {
        var thinnest = float.MaxValue;
        for (var i = body.ColliderStart; i < body.ColliderStart + body.ColliderCount; i++)
        {
            ref readonly var shape = ref bodyColliders[i].Shape;
            if (bodyColliders[i].IsTrigger || !shape.Valid)
            {
                continue;
            }

            var half = shape.IsBox ? MathF.Min(shape.Max.X - shape.Min.X, MathF.Min(shape.Max.Y - shape.Min.Y, shape.Max.Z - shape.Min.Z)) * 0.5f : shape.Radius;
            thinnest = MathF.Min(thinnest, MathF.Max(half, 1e-3f));
        }

        return thinnest == float.MaxValue ? 1 : Math.Clamp((int)MathF.Ceiling(distance / thinnest), 1, MaxSubsteps);
    }

    private void GatherPairs(Rigidbody body, List<Collider> bodyColliders, SpatialHash grid, float reach, ref int queryStamp)
    {
        pairs.Clear();
        for (var i = body.ColliderStart; i < body.ColliderStart + body.ColliderCount; i++)
        {
            var self = bodyColliders[i];
            if (self.IsTrigger || !self.Shape.Valid)
            {
                continue;
            }

            candidates.Clear();
            var stamp = ++queryStamp;
            var margin = new Vector3(reach);
            grid.Query(self.Shape.Min - margin, self.Shape.Max + margin, stamp, candidates);
            foreach (var other in CollectionsMarshal.AsSpan(candidates))
            {
                if (!other.IsTrigger && other.StepBody != body)
                {
                    pairs.Add((self, other));
                }
            }
        }

        candidates.Clear();
    }

    private void Resolve(Rigidbody body, List<Collider> bodyColliders)
    {
        for (var iteration = 0; iteration < MaxIterations; iteration++)
        {
            var bestDepth = Slop;
            var bestPush = Vector3.Zero;
            Collider? bestOther = null;
            foreach (var (self, other) in CollectionsMarshal.AsSpan(pairs))
            {
                if (!self.Shape.BoundsOverlap(other.Shape, 0f) || !Narrowphase.TryPush(self.Shape, other.Shape, out var push))
                {
                    continue;
                }

                push = Mask(push, body.Constraints);
                var depth = push.Length();
                if (depth > bestDepth)
                {
                    bestDepth = depth;
                    bestPush = push;
                    bestOther = other;
                }
            }

            if (bestOther is null)
            {
                return;
            }

            // Two dynamic bodies share the way out; each takes half on its own turn.
            if (bestOther.StepBody is { IsKinematic: false })
            {
                bestPush *= 0.5f;
            }

            Move(body, bodyColliders, bestPush);
            var normal = bestPush / bestPush.Length();
            var into = Vector3.Dot(body.Velocity, normal);
            if (into < 0f)
            {
                body.Velocity -= normal * into;
            }
        }
    }
}
