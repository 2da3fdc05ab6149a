namespace Lifepath.Game.Stages.Baby;

/// <summary>A sweetheart waiting on the track: when the player reaches them the two kiss under a burst of hearts.</summary>
public sealed class loveDetector : Behaviour
{
    /// <summary>The sweetheart's animator.</summary>
    public Animator? animator;

    /// <summary>The hearts.</summary>
    public ParticleSystem? hearts;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Player")
        {
            return;
        }

        hearts?.Play();
        animator?.SetTrigger("Kiss");
        other.GetComponent<Animator>()?.SetTrigger("Kiss");
    }
}
