using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Runner.Stairs;

/// <summary>
/// A point of the climb: passing it sends the character on to the next point, once; the last
/// point halts the walk and, on a landing below the top, sends the character on to the end point
/// half a second later. A scene can have it stop a walker of its own instead (<see cref="Stop"/>).
/// </summary>
public sealed class PointsManager : Behaviour
{
    private const float EndDelay = 0.5f;

    /// <summary>The walk ends here; set by the level end on the chosen landing.</summary>
    public bool IsLastPoint;

    /// <summary>The animator that stops walking here and walks on to the end point.</summary>
    public Animator? PlayerAnim;

    /// <summary>Whose walk this point halts when it is the last; the scene that lays the stairs says.</summary>
    public StairsStop Stop = StairsStop.Climber;

    private bool isincremented;

    /// <summary>Sends the walker on to the end point.</summary>
    public void GoToEnd()
    {
        PlayerAnim?.SetBool(AnimParams.Walk, true);
        if (Host.Find<StairsManager>() is { } stairs)
        {
            stairs.IsEnd = true;
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        var stairs = Host.Find<StairsManager>();
        if (!other.CompareTag("Player") || stairs is null)
        {
            return;
        }

        if (!IsLastPoint)
        {
            if (!isincremented)
            {
                isincremented = true;
                var before = stairs.ActivePoint;
                stairs.ActivePoint++;
                Log.Info($"Stairs point {before} -> {stairs.ActivePoint}");
            }

            return;
        }

        if (Stop == StairsStop.OwnWalkerStays)
        {
            PlayerAnim?.SetBool(AnimParams.Walk, false);
        }
        else if (Stop == StairsStop.OwnWalkerWalksOn)
        {
            PlayerAnim?.SetBool(AnimParams.Walk, false);
            stairs.Isstop = true;
            Invoke(nameof(GoToEnd), EndDelay);
        }
        else
        {
            PlayerAnim = other.GameObject.GetComponentInChildren<Animator>() ?? other.GetComponentInParent<Animator>();
            PlayerAnim?.SetBool(AnimParams.Walk, false);
        }

        stairs.Isstop = true;

        // The top landing is the best outcome: the character stays on it.
        if (stairs.StopPoint is >= 1 and <= 3)
        {
            Invoke(nameof(GoToEnd), EndDelay);
        }
    }
}
