using Lifepath.Game.Audio;

namespace Lifepath.Game.Stages.Opening;

/// <summary>An obstacle the bride trips over: it takes no gate lock and stays, so every pass costs 0.2 of the bar again.</summary>
public sealed class DumpsterScript : Behaviour
{
    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        var handler = Host.Find<FirstTwoLevelHandlers>();
        if (handler is not null)
        {
            handler.LerpBar(-0.2f);
            handler.NewMom?.SetTrigger("stumble");
            handler.AnimationTransition();
        }

        Host.Find<SoundManager>()?.PlayObstacleHitSound();
    }
}
