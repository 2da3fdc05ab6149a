using Lifepath.Game.Audio;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// An obstacle on the teenager's track: it costs a fifth of the career bar and a stumble, but it
/// stays, so every pass through it costs again. The career count is left alone: only items move it.
/// </summary>
public sealed class ObstacleScript : Behaviour
{
    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        if (Host.Find<TeenagerLevels>() is { } levels)
        {
            levels.LerpBar(-0.2f);
            levels.playerAnim?.SetTrigger("stumble");
        }

        Host.Find<SoundManager>()?.PlayObstacleHitSound();
    }
}
