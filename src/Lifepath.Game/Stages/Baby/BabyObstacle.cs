using Lifepath.Game.Audio;
using Lifepath.Game.Runner;

namespace Lifepath.Game.Stages.Baby;

/// <summary>An obstacle that ends the run: the baby goes down and the failed screen follows 2 seconds later.</summary>
public sealed class BabyObstacle : Behaviour
{
    /// <summary>The runner.</summary>
    public LeftRightMovement? script;

    /// <summary>The baby's animator ("die").</summary>
    public Animator? babyAnim;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        if (script is not null)
        {
            script.speed = 0f;
            script.Enabled = false;
        }

        babyAnim?.SetTrigger("die");
        Host.Find<SoundManager>()?.NegativeGatePlay();
        var manager = Host.Find<babyManager>();
        if (manager?.gameplay is not null)
        {
            manager.gameplay.RaycastTarget = false;
        }

        manager?.LevelFailed();
    }
}
