using Lifepath.Game.Audio;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Stages.Opening;

/// <summary>An obstacle the bride trips over: it takes no gate lock and stays, so every pass costs 0.2 of the bar again.</summary>
public sealed class DumpsterScript : Behaviour, ITrackPiece
{
    /// <inheritdoc />
    public int Worth => PieceWorth.Obstacle;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        var handler = FirstTwoLevelHandlers.Instance;
        if (handler is not null)
        {
            handler.LerpBar(-0.2f);
            handler.NewMom?.SetTrigger(AnimParams.Stumble);
            handler.AnimationTransition();
        }

        SoundManager.Instance?.PlayObstacleHitSound();
    }
}
