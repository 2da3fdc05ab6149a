using Lifepath.Game.Audio;
using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Stages.Baby;

/// <summary>A closed door on the "Baby" track: running into it stops the run, the child falls, and the failed screen follows two seconds later.</summary>
public sealed class DoorFailScript : Behaviour, ITrackPiece
{
    /// <inheritdoc />
    public int Worth => -PieceWorth.Choice;

    /// <summary>The player's runner.</summary>
    public LeftRightMovement? Script;

    /// <summary>The HUD image that takes the run's touches.</summary>
    public Image? Gameplay;

    /// <summary>What the failed screen says about this door.</summary>
    public string Reason = "";

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        if (Gameplay is not null)
        {
            Gameplay.RaycastTarget = false;
        }

        if (Script is not null)
        {
            Script.Speed = 0f;
            Script.Enabled = false;
        }

        other.GetComponent<Animator>()?.SetTrigger(AnimParams.Die);
        Host.Find<SoundManager>()?.HitSound();
        if (Host.Find<BabyLevel>() is { } level)
        {
            level.FailedBecause(Reason);
            level.DelayLevelFail();
        }
    }
}
