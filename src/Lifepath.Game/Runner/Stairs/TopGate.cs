namespace Lifepath.Game.Runner.Stairs;

/// <summary>
/// The gate at the top of a climb: the player walking in sets its two leaves turning and the stage
/// opens its complete screen at once.
/// </summary>
public abstract class TopGate : Behaviour
{
    /// <summary>The left leaf's turning, off until the player arrives.</summary>
    public AutoRotator? Gate1;

    /// <summary>The right leaf's turning, off until the player arrives.</summary>
    public AutoRotator? Gate2;

    /// <summary>Opens the stage's complete screen.</summary>
    protected abstract void Complete();

    /// <inheritdoc />
    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        if (Gate1 is not null)
        {
            Gate1.Enabled = true;
        }

        if (Gate2 is not null)
        {
            Gate2.Enabled = true;
        }

        Complete();
    }
}
