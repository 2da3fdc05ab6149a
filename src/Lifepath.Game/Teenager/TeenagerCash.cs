using Lifepath.Game.Audio;
using Lifepath.Game.Core;

namespace Lifepath.Game.Teenager;

/// <summary>
/// A cash bill on the teenager's track: 20 into the wallet at once and one more bill toward the
/// level's reward. Only the bill's look goes away; its trigger stays, so walking back into it
/// counts it again.
/// </summary>
public sealed class TeenagerCash : Behaviour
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

        if (TeenagerLevels.instance is { } levels)
        {
            levels.cash++;
        }

        GamePlayScript.instance?.UpdateCash(20);
        money?.Play();
        SoundManager.instance?.PlayCashSound();
        var look = GetComponent<MeshRenderer>();
        if (look is not null)
        {
            look.Enabled = false;
        }
    }
}
