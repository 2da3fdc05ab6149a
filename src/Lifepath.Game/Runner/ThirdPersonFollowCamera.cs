namespace Lifepath.Game.Runner;

/// <summary>
/// The runner's chase camera, stepped in the frame's update: it eases toward a place behind and
/// above the target and looks at it. A lower <see cref="FollowSpeed"/> lags more (the Mom finish
/// line sets 2 so the character walks ahead).
/// </summary>
public sealed class ThirdPersonFollowCamera : Behaviour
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
    protected override void Update()
    {
        if (Target is { IsDestroyed: false })
        {
            FollowCameraStep.Apply(Transform, Target, FollowSpeed, Distance, Height, Offset);
        }
    }
}
