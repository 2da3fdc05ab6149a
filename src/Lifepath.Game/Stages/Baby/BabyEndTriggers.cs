namespace Lifepath.Game.Stages.Baby;

/// <summary>The last trigger of the scene "Baby": its complete screen 4 seconds after the player arrives, once.</summary>
public sealed class BabyEndTriggers : Behaviour
{
    private const float CompleteDelay = 4f;

    private bool fired;

    /// <summary>Opens the complete screen.</summary>
    public void Complete() => Host.Find<BabyLevel>()?.LevelComplete();

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (fired || !other.CompareTag("Player"))
        {
            return;
        }

        fired = true;
        Invoke(nameof(Complete), CompleteDelay);
    }
}
