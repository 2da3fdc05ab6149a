namespace Lifepath.Game.Runner.Stairs;

/// <summary>
/// A point of the climb: passing it sends the character on to the next point, once; the last
/// point halts the walk and, on a landing below the top, sends the character on to the end point
/// half a second later. The naughty and makeover endings stop their own walker.
/// </summary>
public sealed class PointsManager : Behaviour
{
    private const float EndDelay = 0.5f;

    /// <summary>The walk ends here; set by the level end on the chosen landing.</summary>
    public bool IsLastPoint;

    /// <summary>The animator that stops walking here and walks on to the end point.</summary>
    public Animator? playerAnim;

    /// <summary>The naughty ending: the scene's own walker stops.</summary>
    public bool IsNaughty;

    /// <summary>The makeover ending: the scene's own walker stops and walks on.</summary>
    public bool IsMakeOver;

    private bool Isincremented;

    /// <summary>Sends the walker on to the end point.</summary>
    public void GoToEnd()
    {
        playerAnim?.SetBool("Walk", true);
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
            if (!Isincremented)
            {
                Isincremented = true;
                var before = stairs.activePoint;
                stairs.activePoint++;
                Log.Info($"Stairs point {before} -> {stairs.activePoint}");
            }

            return;
        }

        if (IsNaughty)
        {
            playerAnim?.SetBool("Walk", false);
        }
        else if (IsMakeOver)
        {
            playerAnim?.SetBool("Walk", false);
            stairs.Isstop = true;
            Invoke(nameof(GoToEnd), EndDelay);
        }
        else
        {
            playerAnim = other.GameObject.GetComponentInChildren<Animator>() ?? other.GetComponentInParent<Animator>();
            playerAnim?.SetBool("Walk", false);
        }

        stairs.Isstop = true;

        // The top landing is the best outcome: the character stays on it.
        if (stairs.StopPoint is >= 1 and <= 3)
        {
            Invoke(nameof(GoToEnd), EndDelay);
        }
    }
}
