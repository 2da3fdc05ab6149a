using Lifepath.Game.Audio;
using Lifepath.Game.Core;

namespace Lifepath.Game.Baby;

/// <summary>
/// A cash bill on the "Baby" track: 20 into the wallet and one more bill for the level's reward.
/// Only the bill's look goes away; its trigger stays, so walking out and back in pays again.
/// </summary>
public sealed class BabyCash : Behaviour
{
    private const int Value = 20;

    /// <summary>The burst played on pickup.</summary>
    public ParticleSystem? money;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        if (BabyLevel.instance is { } level)
        {
            level.cash++;
        }

        money?.Play();
        SoundManager.instance?.PlayCashSound();
        GamePlayScript.instance?.UpdateCash(Value);
        if (GetComponent<MeshRenderer>() is { } look)
        {
            look.Enabled = false;
        }
    }
}
