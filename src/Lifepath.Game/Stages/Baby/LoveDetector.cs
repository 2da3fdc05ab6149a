using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>A sweetheart waiting on the track: when the player reaches them the two kiss under a burst of hearts.</summary>
public sealed class LoveDetector : Behaviour
{
    /// <summary>The sweetheart's animator.</summary>
    public Animator? Animator;

    /// <summary>The hearts.</summary>
    public ParticleSystem? Hearts;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Player")
        {
            return;
        }

        Hearts?.Play();
        Animator?.SetTrigger(AnimParams.KissUpper);
        other.GetComponent<Animator>()?.SetTrigger(AnimParams.KissUpper);
    }
}
