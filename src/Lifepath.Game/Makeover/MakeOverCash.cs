using Lifepath.Game.Audio;
using Lifepath.Game.Core;

namespace Lifepath.Game.Makeover;

/// <summary>
/// A cash bill of a makeover level: 20 into the wallet and one more bill for the reward. Only its
/// look goes away; its trigger stays, so walking out and back in pays again.
/// </summary>
public sealed class MakeOverCash : Behaviour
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

        if (MakeOverLevel.instance is { } level)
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
