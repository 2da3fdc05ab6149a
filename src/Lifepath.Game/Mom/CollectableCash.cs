using Lifepath.Game.Audio;
using Lifepath.Game.Core;

namespace Lifepath.Game.Mom;

/// <summary>
/// A cash bill: 5 into the wallet and one more pickup for the level's reward. Only the bill's
/// look goes away; its trigger stays, so walking out and back in counts it again.
/// </summary>
public sealed class CollectableCash : Behaviour
{
    /// <summary>The burst played on pickup.</summary>
    public ParticleSystem? money;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        if (GameManager.instance is { } manager)
        {
            manager.Cash++;
        }

        GamePlayScript.instance?.UpdateCash(5);
        money?.Play();
        SoundManager.instance?.PlayCashSound();
        var look = GetComponent<MeshRenderer>();
        if (look is not null)
        {
            look.Enabled = false;
        }
    }
}
