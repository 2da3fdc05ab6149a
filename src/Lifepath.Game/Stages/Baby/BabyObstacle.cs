using Lifepath.Game.Audio;
using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Stages.Baby;

/// <summary>An obstacle that ends the run: the baby goes down and the failed screen follows 2 seconds later.</summary>
public sealed class BabyObstacle : Behaviour, ITrackPiece
{
    /// <inheritdoc />
    public int Worth => PieceWorth.Obstacle;

    /// <summary>The runner.</summary>
    public LeftRightMovement? Script;

    /// <summary>The baby's animator ("die").</summary>
    public Animator? BabyAnim;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        if (Script is not null)
        {
            Script.Speed = 0f;
            Script.Enabled = false;
        }

        BabyAnim?.SetTrigger(AnimParams.Die);
        Host.Find<SoundManager>()?.NegativeGatePlay();
        var manager = Host.Find<BabyManager>();
        if (manager?.Gameplay is not null)
        {
            manager.Gameplay.RaycastTarget = false;
        }

        manager?.LevelFailed();
    }
}
