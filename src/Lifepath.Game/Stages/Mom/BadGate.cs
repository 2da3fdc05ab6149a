/*
 * Passes the player's touch to MomGate.TryCount as a step of -1, and only a touch that counts goes
 * on to the effects, the sound and the hiding of the pair.
 */
using Lifepath.Game.Audio;
using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Stages.Mom;

/// <summary>The bad gate of a pair: one step down the mom status.</summary>
public sealed class BadGate : Behaviour, ITrackPiece
{
    /// <inheritdoc />
    public int Worth => -PieceWorth.Choice;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        // The tag is tested first, so any other collider stops here before TryCount can change the
        // status.
        if (!other.CompareTag("Player") || !MomGate.TryCount(Host.Find<GameManager>(), -1))
        {
            return;
        }

        var particles = Host.Find<ParticleManagerScript>();
        particles?.RedPowerUp?.Play();
        particles?.ThumbsDownParticles?.Play();
        Host.Find<SoundManager>()?.NegativeGatePlay();
        MomGate.HidePair(Transform);
    }
}
