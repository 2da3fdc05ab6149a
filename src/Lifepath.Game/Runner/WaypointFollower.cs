using System.Collections;

namespace Lifepath.Game.Runner;

/// <summary>
/// Walks its object through a list of points once: at each point it first turns on the spot to
/// face the next one, then walks there, keeping its own height.
/// </summary>
public sealed class WaypointFollower : Behaviour
{
    private const float FacingToleranceDegrees = 1f;

    /// <summary>The points, in order.</summary>
    public Transform[] Waypoints = [];

    /// <summary>Walking speed in world units per second.</summary>
    public float MovementSpeed = 5f;

    /// <summary>How quickly it turns toward the next point.</summary>
    public float RotationSpeed = 5f;

    /// <summary>How close counts as having reached a point.</summary>
    public float MinDistanceToWaypoint = 0.1f;

    private int currentWaypointIndex;

    /// <summary>Index of the point being walked to; equals the number of points once done.</summary>
    public int CurrentWaypointIndex => currentWaypointIndex;

    /// <inheritdoc />
    protected override void Start()
    {
        if (Waypoints is null || Waypoints.Length == 0)
        {
            Log.Warning("No waypoints assigned.");
            return;
        }

        StartCoroutine(FollowWaypoints());
    }

    private IEnumerator FollowWaypoints()
    {
        while (currentWaypointIndex < Waypoints.Length)
        {
            var waypoint = Waypoints[currentWaypointIndex];
            if (waypoint is null || waypoint.IsDestroyed)
            {
                Log.Warning($"Waypoint {currentWaypointIndex} of \"{Name}\" is missing; skipping it.");
                currentWaypointIndex++;
                continue;
            }

            var target = waypoint.Position with { Y = Transform.Position.Y };
            var direction = target - Transform.Position;

            // A point straight above or below has no direction to face; walk to it as it is.
            if (direction.LengthSquared() > 1e-10f)
            {
                var facing = MathUtil.LookRotation(direction, Vector3.UnitY);
                while (MathUtil.Angle(Transform.Rotation, facing) > FacingToleranceDegrees)
                {
                    Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facing, MathUtil.Clamp01(Time.DeltaTime * RotationSpeed));
                    yield return null;
                }
            }

            while (Vector3.Distance(Transform.Position, target) > MinDistanceToWaypoint)
            {
                Transform.Position = MathUtil.MoveTowards(Transform.Position, target, MovementSpeed * Time.DeltaTime);
                yield return null;
            }

            currentWaypointIndex++;
            yield return null;
        }
    }
}
