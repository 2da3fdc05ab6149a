using Lifepath.Game.Audio;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Stages.Baby;

/// <summary>An obstacle the baby stumbles on: 0.1 off the bar at every touch, the thump only the first time.</summary>
public sealed class RaiseObstacle : Behaviour, ITrackPiece
{
    /// <inheritdoc />
    public int Worth => PieceWorth.Obstacle;

    /// <summary>The animator that stumbles.</summary>
    public Animator? Anim;

    private bool isPlayed;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        Host.Find<BabyManager>()?.LerpBar(-0.1f);
        Anim?.SetTrigger(AnimParams.Stumble);
        if (!isPlayed)
        {
            isPlayed = true;
            Host.Find<SoundManager>()?.PlayObstacleHitSound();
        }
    }
}
