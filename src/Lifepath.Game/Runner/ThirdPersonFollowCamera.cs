namespace Lifepath.Game.Runner;

/// <summary>
/// The runner's chase camera, stepped in the frame's update: it eases toward a place behind and
/// above the target and looks at it. A lower <see cref="followSpeed"/> lags more (the Mom finish
/// line sets 2 so the character walks ahead).
/// </summary>
public sealed class ThirdPersonFollowCamera : Behaviour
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
    protected override void Update()
    {
        if (target is { IsDestroyed: false })
        {
            FollowCameraStep.Apply(Transform, target, followSpeed, distance, height, offset);
        }
    }
}
