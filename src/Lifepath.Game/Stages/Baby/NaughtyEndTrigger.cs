namespace Lifepath.Game.Stages.Baby;

/// <summary>The last trigger of the baby manager's scenes: the complete screen of the variant it is handed 4 seconds after the player arrives, once.</summary>
public sealed class NaughtyEndTrigger : Behaviour
{
    private const float CompleteDelay = 4f;

    /// <summary>The stage the trigger ends; the builder hands it the scene's variant.</summary>
    public BabyVariant Variant = BabyVariant.Naughty;

    private bool fired;

    /// <summary>Opens the variant's complete screen.</summary>
    public void Complete() => Host.Find<BabyManager>()?.Win(Variant);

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
