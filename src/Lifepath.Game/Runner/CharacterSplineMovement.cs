namespace Lifepath.Game.Runner;

/// <summary>
/// Carries an object along a spline path at a constant speed until it rests at the path's end.
/// An object placed away from the path's start first walks straight to it (the approach), then
/// follows the path.
/// </summary>
public sealed class CharacterSplineMovement : Behaviour
{
    private const float SampleStep = 0.01f;
    private const float LookAhead = 0.01f;

    /// <summary>The path.</summary>
    public SplinePath Spline = null!;

    /// <summary>The object carried.</summary>
    public Transform Character = null!;

    /// <summary>Speed in world units per second, approaching and following alike.</summary>
    public float MovementSpeed = 5f;

    /// <summary>How close to the path's start the object must be to begin following.</summary>
    public float StartThreshold = 0.01f;

    private bool hasStartedMoving;
    private bool reportedMissing;

    /// <summary>True once the object has reached the path's start and follows the path.</summary>
    public bool HasStartedMoving => hasStartedMoving;

    /// <inheritdoc />
    protected override void Update()
    {
        if (Spline is null || Character is null)
        {
            if (!reportedMissing)
            {
                reportedMissing = true;
                Log.Warning($"CharacterSplineMovement on \"{Name}\" has no {(Spline is null ? "spline" : "character")}; nothing is carried.");
            }

            return;
        }

        var step = MovementSpeed * Time.DeltaTime;
        if (!hasStartedMoving)
        {
            // The approach tests where the object is now, not where it was placed, so it ends: the
            // object walks straight at the start point (landing on it, never past it) and follows
            // the path from the frame it is within the threshold.
            var start = Spline.Evaluate(0f);
            if (Vector3.Distance(Character.Position, start) > StartThreshold)
            {
                Character.Position = MathUtil.MoveTowards(Character.Position, start, step);
                return;
            }

            hasStartedMoving = true;
        }

        var target = Spline.Evaluate(ClosestPercent(Character.Position) + LookAhead);
        Character.Position = MathUtil.MoveTowards(Character.Position, target, step);
    }

    private float ClosestPercent(Vector3 position)
    {
        // A running single-precision sum of 0.01 steps: 101 samples, the last just below 1. The
        // first sample of the smallest distance wins a tie.
        var best = 0f;
        var bestDistance = float.MaxValue;
        for (var percent = 0f; percent <= 1f; percent += SampleStep)
        {
            var distance = Vector3.DistanceSquared(Spline.Evaluate(percent), position);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = percent;
            }
        }

        return best;
    }
}
