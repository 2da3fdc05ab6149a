using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Physics;

/// <summary>
/// Finds which colliders overlap after a step, compares with the step before and tells the
/// behaviours. Only pairs with a rigid body on at least one side count, so only body colliders
/// are looked up in the grid. The calls are made after the whole pass, from lists taken during
/// it, so a handler may move, deactivate or destroy anything; ends are told before starts.
/// </summary>
internal sealed class ContactTracker
{
    /// <summary>Solid colliders this close count as touching, so a body resting on a floor stays in contact.</summary>
    public const float ContactOffset = 0.01f;

    // Sized up front so the first contacts of a level do not grow the buffers mid-play: a fallen
    // tower of blocks rests on the floor and on each other in well over a hundred pairs at once.
    private const int PairRoom = 512;

    private readonly ContactTable active = new(PairRoom);
    private readonly List<ContactPair> exits = new(PairRoom / 4);
    private readonly List<ContactPair> enters = new(PairRoom / 4);
    private readonly List<Collider> candidates = new(128);
    private readonly Stack<Collision> spareCollisions = new(PairRoom * 2);

    /// <summary>Number of overlaps going on.</summary>
    public int ActiveCount => active.Count;

    /// <summary>Records this step's overlaps and queues the starts and ends.</summary>
    public void Update(List<Collider> bodyColliders, SpatialHash grid, int step, ref int queryStamp)
    {
        foreach (var self in CollectionsMarshal.AsSpan(bodyColliders))
        {
            // A resting body's contacts are found from the side of whatever moves into it.
            if (!self.Shape.Valid || self.StepBody is { Resting: true })
            {
                continue;
            }

            candidates.Clear();
            var stamp = ++queryStamp;
            self.QueryStamp = stamp;
            var margin = new Vector3(ContactOffset);
            grid.Query(self.Shape.Min - margin, self.Shape.Max + margin, stamp, candidates);
            foreach (var other in CollectionsMarshal.AsSpan(candidates))
            {
                // Colliders of one body never touch each other; a pair of bodies is seen from both
                // sides and counted from the collider with the lower number.
                if (other.StepBody == self.StepBody || (other.StepBody is { Resting: false } && other.Id < self.Id))
                {
                    continue;
                }

                var trigger = self.IsTrigger || other.IsTrigger;
                if (Narrowphase.Separation(self.Shape, other.Shape) <= (trigger ? 0f : ContactOffset))
                {
                    Touch(self, other, trigger, step);
                }
            }
        }

        candidates.Clear();
        for (var slot = 0; slot < active.SlotCount; slot++)
        {
            if (!active.IsHeld(slot))
            {
                continue;
            }

            ref readonly var pair = ref active.At(slot);
            if (pair.Stamp != step && !AtRest(pair))
            {
                exits.Add(pair);
                active.RemoveAt(slot);
            }
        }
    }

    // A contact of resting (kinematic, unmoved) bodies whose sides neither moved, left, nor changed body or kind stands
    // as it was, though nothing looked at it this step.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool AtRest(in ContactPair pair) =>
        Still(pair.A, pair.BodyA) && Still(pair.B, pair.BodyB) &&
        (pair.A.IsTrigger || pair.B.IsTrigger) == pair.IsTrigger;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Still(Collider collider, Rigidbody? body) =>
        collider.WorldIndex >= 0 && !collider.Moved && collider.StepBody == body && (body is null || body.Resting);

    /// <summary>Calls the queued ends, then the queued starts.</summary>
    public void Dispatch()
    {
        for (var i = 0; i < exits.Count; i++)
        {
            Deliver(exits[i], enter: false);
        }

        // Ended contacts hand their collision views back, so touching and leaving floors allocates nothing.
        foreach (var pair in exits)
        {
            if (pair.CollisionA is not null && pair.CollisionB is not null)
            {
                spareCollisions.Push(pair.CollisionA);
                spareCollisions.Push(pair.CollisionB);
            }
        }

        for (var i = 0; i < enters.Count; i++)
        {
            Deliver(enters[i], enter: true);
        }

        exits.Clear();
        enters.Clear();
    }

    private static void Deliver(in ContactPair pair, bool enter)
    {
        DeliverSide(pair.A, pair.B, pair.BodyA, pair.CollisionA, pair.IsTrigger, enter);
        DeliverSide(pair.B, pair.A, pair.BodyB, pair.CollisionB, pair.IsTrigger, enter);
    }

    private static void DeliverSide(Collider self, Collider other, Rigidbody? body, Collision? collision, bool trigger, bool enter)
    {
        Notify(self.GameObject, other, collision, trigger, enter);
        if (body is not null && body.GameObject != self.GameObject)
        {
            Notify(body.GameObject, other, collision, trigger, enter);
        }
    }

    private static void Notify(GameObject target, Collider other, Collision? collision, bool trigger, bool enter)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        // Handlers may add components; those wait for the next contact.
        var components = target.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not Behaviour { EnabledState: true, IsDestroyed: false } behaviour)
            {
                continue;
            }

            try
            {
                if (trigger)
                {
                    if (enter)
                    {
                        behaviour.OnTriggerEnter(other);
                    }
                    else
                    {
                        behaviour.OnTriggerExit(other);
                    }
                }
                else if (enter)
                {
                    behaviour.OnCollisionEnter(collision!);
                }
                else
                {
                    behaviour.OnCollisionExit(collision!);
                }
            }
            catch (Exception exception)
            {
                behaviour.Host.Log.Error($"{behaviour.GetType().Name} on \"{target.Name}\" threw: {exception}");
            }
        }
    }

    private void Touch(Collider a, Collider b, bool trigger, int step)
    {
        ref var pair = ref active.GetOrAdd(ContactPair.Key(a, b), out var exists);
        if (exists && pair.IsTrigger == trigger)
        {
            pair = pair with { Stamp = step };
            return;
        }

        if (exists)
        {
            // A collider turned into a trigger (or back) mid-contact: the old kind of contact ends.
            exits.Add(pair);
        }

        pair = new ContactPair(a, b, a.StepBody, b.StepBody, trigger, trigger ? null : Rent(a, b), trigger ? null : Rent(b, a)) { Stamp = step };
        enters.Add(pair);
    }

    private Collision Rent(Collider self, Collider other)
    {
        if (spareCollisions.TryPop(out var collision))
        {
            collision.Reset(self, other);
            return collision;
        }

        return new Collision(self, other);
    }
}
