using Lifepath.Game.Audio;
using Lifepath.Game.Runner;

namespace Lifepath.Game.Stages.Mom;

/// <summary>The good gate of a pair: one step up the mom status.</summary>
public sealed class GoodGate : Behaviour
{
    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player") || !MomGate.TryCount(Host.Find<GameManager>(), 1))
        {
            return;
        }

        var particles = Host.Find<ParticleManagerScript>();
        particles?.GreenPowerUp?.Play();
        particles?.ThumbsUpParticlse?.Play();
        Host.Find<SoundManager>()?.PositiveGatePlay();
        MomGate.HidePair(Transform);
    }
}
