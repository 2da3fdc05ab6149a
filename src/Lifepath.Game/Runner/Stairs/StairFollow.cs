using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Runner.Stairs;

/// <summary>A follower that keeps walking toward the character while it follows; it never stops on its own.</summary>
public sealed class StairFollow : Behaviour
{
    private const float BaseSpeed = 5f;

    /// <summary>The character followed.</summary>
    public GameObject? Player;

    /// <summary>Fraction of the base speed of 5 units a second the follower walks at.</summary>
    public float PlayerFollowFactor = 0.85f;

    /// <summary>The follower's animator ("Walk" while following).</summary>
    public Animator? Animator;

    /// <summary>The follower walks toward <see cref="Player"/>.</summary>
    public bool IsFollowing;

    /// <summary>How quickly the follower turns toward its walking direction.</summary>
    public float RotationSpeed = 5f;

    /// <inheritdoc />
    protected override void Update()
    {
        if (!IsFollowing || Player is null)
        {
            Animator?.SetBool(AnimParams.Walk, false);
            return;
        }

        var offset = Player.Transform.Position - Transform.Position;
        var distance = offset.Length();
        var direction = distance > 1e-5f ? offset / distance : Vector3.Zero;
        var dt = Time.DeltaTime;
        Transform.Position += direction * (PlayerFollowFactor * BaseSpeed * dt);
        if (direction != Vector3.Zero)
        {
            var facing = MathUtil.LookRotation(direction, Vector3.UnitY);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facing, MathUtil.Clamp01(RotationSpeed * dt));
        }

        Animator?.SetBool(AnimParams.Walk, true);
    }
}
