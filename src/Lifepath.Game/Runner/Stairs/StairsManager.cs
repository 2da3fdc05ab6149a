namespace Lifepath.Game.Runner.Stairs;

/// <summary>
/// The climb at a level's end: walks the character point by point up the staircase while
/// <see cref="Isstop"/> is clear, and on to <see cref="EndPoint"/> once <see cref="IsEnd"/> is set.
/// The points' own triggers (<see cref="PointsManager"/>) advance and stop the walk; the level-end
/// code picks the landing (<see cref="StopPoint"/>) and clears <see cref="Isstop"/> to start it.
/// </summary>
public sealed class StairsManager : Behaviour
{
    /// <summary>The object walked up the stairs.</summary>
    public Transform Player = null!;

    /// <summary>The path: entry 0 the foot of the stairs, entries 1 to 4 the landings from low to high.</summary>
    public Transform[] Point = [];

    /// <summary>Where the character walks after stopping on a landing below the top.</summary>
    public Transform? EndPoint;

    /// <summary>Index of the point being walked to.</summary>
    public int ActivePoint;

    /// <summary>Walking speed in world units per second.</summary>
    public int Speed = 4;

    /// <summary>The point-to-point walk is halted; the scene opens with it set.</summary>
    public bool Isstop = true;

    /// <summary>The walk to <see cref="EndPoint"/> is on.</summary>
    public bool IsEnd;

    /// <summary>The landing chosen as the last point (1 to 4).</summary>
    public int StopPoint;

    /// <summary>Where the small ramp goes for landing 1.</summary>
    public Vector3 Point1;

    /// <summary>Where the small ramp goes for landing 2.</summary>
    public Vector3 Point2;

    /// <summary>Where the small ramp goes for landing 3.</summary>
    public Vector3 Point3;

    private bool reportedBadPoint;

    /// <summary>
    /// Kept for the level-end callers, which hand it the ramp position of the landing they chose.
    /// The landing's own <see cref="StairsController"/> slides its ramp into place, so nothing is
    /// left to do here.
    /// </summary>
    public void SmallRampPlacement(Vector3 position)
    {
    }

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.LastWins);

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (Player is null)
        {
            return;
        }

        var step = Speed * Time.DeltaTime;
        if (!Isstop && TryTarget(out var target))
        {
            Player.Position = MathUtil.MoveTowards(Player.Position, target, step);
        }

        if (IsEnd && EndPoint is not null)
        {
            Player.Position = MathUtil.MoveTowards(Player.Position, EndPoint.Position, step);
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);

    private bool TryTarget(out Vector3 target)
    {
        if (ActivePoint >= 0 && ActivePoint < Point.Length && Point[ActivePoint] is { IsDestroyed: false } next)
        {
            target = next.Position;
            return true;
        }

        // A path shorter than the walk asks for is a scene fault: the climb halts where it is
        // instead of throwing every physics step.
        if (!reportedBadPoint)
        {
            reportedBadPoint = true;
            Log.Warning($"StairsManager on \"{Name}\" has no point {ActivePoint}; the climb stops here.");
        }

        target = default;
        return false;
    }
}
