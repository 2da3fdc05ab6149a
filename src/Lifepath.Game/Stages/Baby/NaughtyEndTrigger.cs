namespace Lifepath.Game.Stages.Baby;

/// <summary>The last trigger of the baby manager's scenes: the variant's complete screen 4 seconds after the player arrives, once.</summary>
public sealed class NaughtyEndTrigger : Behaviour
{
    private const float CompleteDelay = 4f;

    /// <summary>"Baby Makeover".</summary>
    public bool IsMakeover;

    /// <summary>"Baby Raise".</summary>
    public bool IsRaise;

    private bool fired;

    /// <summary>Opens the variant's complete screen.</summary>
    public void Complete()
    {
        var manager = Host.Find<BabyManager>();
        if (manager is null)
        {
            return;
        }

        if (IsMakeover)
        {
            manager.MakeOverLevelComplete();
        }
        else if (IsRaise)
        {
            manager.RaiseLevelComplete();
        }
        else
        {
            manager.LevelComplete();
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        // Walking on across the volume, or back into it, must not count the level again.
        if (fired || !other.CompareTag("Player"))
        {
            return;
        }

        fired = true;
        Invoke(nameof(Complete), CompleteDelay);
    }
}
