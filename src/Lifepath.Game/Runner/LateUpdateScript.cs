namespace Lifepath.Game.Runner;

/// <summary>
/// The same chase camera as <see cref="ThirdPersonFollowCamera"/>, stepped after all of the frame's
/// updates, so it frames where the target ended the frame.
/// </summary>
public sealed class LateUpdateScript : Behaviour
{
    /// <summary>What the camera follows.</summary>
    public Transform? Target;

    /// <summary>Share of the gap closed per second of frame time.</summary>
    public float FollowSpeed = 5f;

    /// <summary>How far behind the target, along its forward direction.</summary>
    public float Distance = 5f;

    /// <summary>How far above the target.</summary>
    public float Height = 2f;

    /// <summary>Shift of the point followed and looked at.</summary>
    public Vector3 Offset;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (Target is { IsDestroyed: false })
        {
            FollowCameraStep.Apply(Transform, Target, FollowSpeed, Distance, Height, Offset);
        }
    }
}
