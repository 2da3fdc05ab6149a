using Lifepath.Game.Audio;

namespace Lifepath.Game.Stages.Mom;

/// <summary>An obstacle the mother trips over; it stays, so every pass trips her again.</summary>
public sealed class StumbleScript : Behaviour
{
    /// <summary>The burst of toys played at each trip, when the scene gives one.</summary>
    public ParticleSystem? hit;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        Host.Find<GameManager>()?.PlayerAnim?.SetTrigger("stumble");
        Host.Find<SoundManager>()?.PlayObstacleHitSound();
        hit?.Play();
    }
}
