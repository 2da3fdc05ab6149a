using Lifepath.Game.Shared;

namespace Lifepath.Game.Runner.Stairs;

/// <summary>
/// The gate at the top of a climb: the player walking in sets its two leaves turning and the stage
/// it is handed opens its complete screen at once.
/// </summary>
public sealed class TopGate : Behaviour
{
    /// <summary>The stage the gate ends; the builder hands it its manager.</summary>
    public IStage? Stage;

    /// <summary>The left leaf's turning, off until the player arrives.</summary>
    public AutoRotator? Gate1;

    /// <summary>The right leaf's turning, off until the player arrives.</summary>
    public AutoRotator? Gate2;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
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

        Stage?.Win();
    }
}
