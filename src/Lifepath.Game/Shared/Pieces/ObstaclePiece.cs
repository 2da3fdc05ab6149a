using Lifepath.Game.Audio;

namespace Lifepath.Game.Shared.Pieces;

/// <summary>
/// An obstacle on the track: walking into it trips the character up (its stage says what that
/// costs), with the hit cue and the piece's own burst. It stays where it is, so it trips again.
/// </summary>
public sealed class ObstaclePiece : Behaviour, ITrackPiece
{
    /// <summary>The burst played on a hit, if the piece has one.</summary>
    public ParticleSystem? Hit;

    /// <summary>The level the stumble counts for.</summary>
    public IStumbleStage? Stage;

    /// <inheritdoc />
    public int Worth => PieceWorth.Obstacle;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        Stage?.Stumble();
        Host.Find<SoundManager>()?.PlayObstacleHitSound();
        Hit?.Play();
    }
}
