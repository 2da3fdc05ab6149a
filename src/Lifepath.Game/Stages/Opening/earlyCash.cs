using Lifepath.Game.Audio;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// A cash bill of the opening levels: 5 into the wallet and one more pickup for the reward. Only
/// the bill's look goes; its trigger stays, so walking out and back in counts it again.
/// </summary>
public sealed class earlyCash : Behaviour
{
    /// <summary>The burst played on pickup.</summary>
    public ParticleSystem? moneyParticle;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        if (Host.Find<FirstTwoLevelHandlers>() is { } handler)
        {
            handler.cash++;
        }

        if (GetComponent<MeshRenderer>() is { } look)
        {
            look.Enabled = false;
        }

        Host.Find<GamePlayScript>()?.UpdateCash(5);
        moneyParticle?.Play();
        Host.Find<SoundManager>()?.PlayCashSound();
    }
}
