using System.Runtime.CompilerServices;

namespace Lifepath.Engine.Physics;

/// <summary>
/// One ongoing overlap. The bodies and collision views are taken when it starts, so its end is
/// told to the same receivers even after the colliders have been moved or destroyed.
/// </summary>
internal readonly record struct ContactPair(
    Collider A,
    Collider B,
    Rigidbody? BodyA,
    Rigidbody? BodyB,
    bool IsTrigger,
    Collision? CollisionA,
    Collision? CollisionB)
{
    /// <summary>The physics step that last saw the overlap.</summary>
    public int Stamp { get; init; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static long Key(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
}
