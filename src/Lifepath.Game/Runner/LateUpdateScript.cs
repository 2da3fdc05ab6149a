namespace Lifepath.Game.Runner;

/// <summary>
/// The same chase camera as <see cref="ThirdPersonFollowCamera"/>, stepped after all of the frame's
/// updates, so it frames where the target ended the frame.
/// </summary>
public sealed class LateUpdateScript : Behaviour
{
    /// <summary>What the camera follows.</summary>
    public Transform? target;

    /// <summary>Share of the gap closed per second of frame time.</summary>
    public float followSpeed = 5f;

    /// <summary>How far behind the target, along its forward direction.</summary>
    public float distance = 5f;

    /// <summary>How far above the target.</summary>
    public float height = 2f;

    /// <summary>Shift of the point followed and looked at.</summary>
    public Vector3 offset;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (target is { IsDestroyed: false })
        {
            FollowCameraStep.Apply(Transform, target, followSpeed, distance, height, offset);
        }
    }
}
