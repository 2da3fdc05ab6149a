namespace Lifepath.Game.Runner;

/// <summary>
/// Sideways movement on the "Horizontal" axis inside three lanes: the character slides freely
/// within a band of the track that <see cref="ChangeLane"/> shifts by a lane width either way.
/// </summary>
public sealed class PlayerMovement : Behaviour
{
    /// <summary>Sideways speed at full axis, units per second.</summary>
    public float MoveSpeed = 5f;

    /// <summary>How far one lane change shifts the band.</summary>
    public float LaneWidth = 2f;

    /// <summary>The band's left edge in the middle lane.</summary>
    public float MaxLeftPosition = -2f;

    /// <summary>The band's right edge in the middle lane.</summary>
    public float MaxRightPosition = 2f;

    private int currentLane;

    /// <summary>The lane now: -1 left, 0 middle, 1 right.</summary>
    public int CurrentLane => currentLane;

    /// <summary>Shifts the band one lane the way of the sign of direction, never past the outer lanes.</summary>
    public void ChangeLane(int direction) => currentLane = Math.Clamp(currentLane + direction, -1, 1);

    /// <inheritdoc />
    protected override void Update()
    {
        var position = Transform.Position;
        var shift = LaneWidth * currentLane;
        var x = position.X + (Input.GetAxis("Horizontal") * MoveSpeed * Time.DeltaTime);

        // Edges entered the wrong way round pin the character to the left one rather than failing.
        x = MathF.Max(MaxLeftPosition + shift, MathF.Min(x, MaxRightPosition + shift));
        Transform.Position = new Vector3(x, position.Y, position.Z);
    }
}
