namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// A door leaf's opening: once the leaf's animator is switched on (the doors' trigger does it) the
/// leaf swings about its hinge to the open angle, and stays open.
/// </summary>
public sealed class DoorSwing : Behaviour
{
    private const float DegreesPerSecond = 240f;

    /// <summary>The leaf's animator; off while the door is shut.</summary>
    public Animator Animator = null!;

    /// <summary>Hinge angle of the open door, degrees about y (the sign picks the way it swings).</summary>
    public float OpenAngle = 100f;

    private float angle;

    /// <inheritdoc />
    protected override void Update()
    {
        if (Animator is null || !Animator.Enabled || angle == OpenAngle)
        {
            return;
        }

        angle = MathUtil.MoveTowards(angle, OpenAngle, DegreesPerSecond * Time.DeltaTime);
        Transform.LocalRotation = MathUtil.Euler(0f, angle, 0f);
    }
}
