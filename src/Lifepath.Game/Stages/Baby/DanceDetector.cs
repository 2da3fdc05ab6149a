using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>A dance floor: whoever tagged "Player" steps on it dances.</summary>
public sealed class DanceDetector : Behaviour
{
    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Player")
        {
            other.GetComponent<Animator>()?.SetTrigger(AnimParams.Dance);
        }
    }
}
