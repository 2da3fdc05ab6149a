using Lifepath.Game.Audio;

namespace Lifepath.Game.Shared;

/// <summary>
/// A cash bill on a runner track: pays into the wallet at once and counts one more bill toward the
/// level's reward. Only the bill's look goes away; its trigger stays, so walking out and back in
/// pays again. A stage says what a bill is worth and where its level keeps the count.
/// </summary>
public abstract class CashPickup : Behaviour
{
    /// <summary>The burst played on pickup.</summary>
    public ParticleSystem? money;

    /// <summary>What one bill puts into the wallet.</summary>
    protected abstract int Value { get; }

    /// <summary>Counts the bill for the running level's reward, when a level is running.</summary>
    protected abstract void CountBill();

    /// <inheritdoc />
    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        CountBill();
        Host.Find<GamePlayScript>()?.UpdateCash(Value);
        money?.Play();
        Host.Find<SoundManager>()?.PlayCashSound();
        if (GetComponent<MeshRenderer>() is { } look)
        {
            look.Enabled = false;
        }
    }
}
