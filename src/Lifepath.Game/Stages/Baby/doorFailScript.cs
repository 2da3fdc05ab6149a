using Lifepath.Game.Audio;
using Lifepath.Game.Runner;

namespace Lifepath.Game.Stages.Baby;

/// <summary>A closed door on the "Baby" track: running into it stops the run, the child falls, and the failed screen follows two seconds later.</summary>
public sealed class doorFailScript : Behaviour
{
    /// <summary>The player's runner.</summary>
    public LeftRightMovement? script;

    /// <summary>The HUD image that takes the run's touches.</summary>
    public Image? gameplay;

    /// <summary>What the failed screen says about this door.</summary>
    public string reason = "";

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        if (gameplay is not null)
        {
            gameplay.RaycastTarget = false;
        }

        if (script is not null)
        {
            script.speed = 0f;
            script.Enabled = false;
        }

        other.GetComponent<Animator>()?.SetTrigger("die");
        Host.Find<SoundManager>()?.HitSound();
        if (Host.Find<BabyLevel>() is { } level)
        {
            level.FailedBecause(reason);
            level.DelayLevelFail();
        }
    }
}
