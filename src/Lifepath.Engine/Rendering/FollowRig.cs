using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Rendering;

/// <summary>
/// A camera rig with a follow target: after the frame's updates it moves toward the target's
/// position plus <see cref="Offset"/> and looks at the target's position plus <see cref="LookOffset"/>.
/// The first frame after it is enabled it jumps straight there, so a scene opens already framed.
/// Clearing the target leaves the rig where it is.
/// </summary>
public sealed class FollowRig : Behaviour
{
    private bool placed;

    /// <summary>What the rig follows, or null to hold still.</summary>
    public Transform? Target { get; set; }

    /// <summary>Where the rig sits relative to the target, in world axes.</summary>
    public Vector3 Offset { get; set; } = new(0f, 3f, -6f);

    /// <summary>The point the rig looks at, relative to the target, in world axes.</summary>
    public Vector3 LookOffset { get; set; } = new(0f, 1f, 0f);

    /// <summary>Seconds the rig takes to close about two thirds of the gap to where it should be; 0 snaps every frame.</summary>
    public float Smoothing { get; set; } = 0.15f;

    /// <summary>Jumps to the target's framing now.</summary>
    public void SnapToTarget()
    {
        if (Target is { IsDestroyed: false } target)
        {
            Transform.Position = target.Position + Offset;
            Transform.LookAt(target.Position + LookOffset);
            placed = true;
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => placed = false;

    /// <inheritdoc />
    protected internal override void LateUpdate()
    {
        if (Target is not { IsDestroyed: false } target)
        {
            return;
        }

        if (!placed || !(Smoothing > 0f))
        {
            SnapToTarget();
            return;
        }

        // Exponential approach: the same smoothing at any frame rate.
        var desired = target.Position + Offset;
        var share = 1f - MathF.Exp(-Time.DeltaTime / Smoothing);
        Transform.Position = Vector3.Lerp(Transform.Position, desired, share);
        Transform.LookAt(target.Position + LookOffset);
    }
}
