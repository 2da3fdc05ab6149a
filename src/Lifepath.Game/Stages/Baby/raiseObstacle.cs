using Lifepath.Game.Audio;

namespace Lifepath.Game.Stages.Baby;

/// <summary>An obstacle the baby stumbles on: 0.1 off the bar at every touch, the thump only the first time.</summary>
public sealed class raiseObstacle : Behaviour
{
    /// <summary>The animator that stumbles.</summary>
    public Animator? anim;

    private bool IsPlayed;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        Host.Find<babyManager>()?.LerpBar(-0.1f);
        anim?.SetTrigger("stumble");
        if (!IsPlayed)
        {
            IsPlayed = true;
            Host.Find<SoundManager>()?.PlayObstacleHitSound();
        }
    }
}
