using Lifepath.Game.Audio;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Stages.Mom;

/// <summary>An obstacle the mother trips over; it stays, so every pass trips her again.</summary>
public sealed class StumbleScript : Behaviour, ITrackPiece
{
    /// <inheritdoc />
    public int Worth => PieceWorth.Obstacle;

    /// <summary>The burst of toys played at each trip, when the scene gives one.</summary>
    public ParticleSystem? Hit;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        GameManager.Instance?.PlayerAnim?.SetTrigger(AnimParams.Stumble);
        SoundManager.Instance?.PlayObstacleHitSound();
        Hit?.Play();
    }
}
