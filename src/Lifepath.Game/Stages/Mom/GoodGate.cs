/*
 * Counts the player's pass through MomGate as one status step up, then plays the good effects and
 * hides the whole pair.
 */
using Lifepath.Game.Audio;
using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Stages.Mom;

/// <summary>The good gate of a pair: one step up the mom status.</summary>
public sealed class GoodGate : Behaviour, ITrackPiece
{
    /// <inheritdoc />
    public int Worth => PieceWorth.Choice;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        // Tag first: TryCount takes the gate lock and moves the status, so other colliders must
        // not reach it.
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
