namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// Sits on the finish line and picks which branch of the ending path the mother walks: only a
/// mother who chose well at every platform walks to the family's gate; a merely nice one walks
/// to the gloomy gate and gets the bad ending. The complete screen's show animation then asks it
/// to count the cash in or out accordingly.
/// </summary>
public sealed class EndingRouteSwitch : Behaviour
{
    /// <summary>The lowest status that earns the good ending.</summary>
    public int GoodEndingStatus = 2;

    /// <summary>The path to the positive end gate.</summary>
    public Transform[] GoodRoute = [];

    /// <summary>The path to the negative end gate.</summary>
    public Transform[] BadRoute = [];

    private bool goodEnding = true;

    /// <summary>Starts the end screen's cash count: in after the good ending, out after the bad one.</summary>
    public void CountReward()
    {
        var manager = Host.Find<GameManager>();
        if (manager is null)
        {
            return;
        }

        if (goodEnding)
        {
            manager.CallInvoke2();
        }
        else
        {
            manager.CallInvoke();
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        var manager = Host.Find<GameManager>();
        if (!other.CompareTag("Player") || manager is null || manager.MomStatus <= 0)
        {
            return;
        }

        goodEnding = manager.MomStatus >= GoodEndingStatus;
        manager.PositivePath = goodEnding ? GoodRoute : BadRoute;
        manager.ActivePoint = 0;
    }
}
