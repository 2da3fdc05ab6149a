using Lifepath.Game.Audio;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>An item of the rival career: a fifth down the career bar, then it is gone.</summary>
public sealed class NegativeCollider : Behaviour
{
    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        if (TeenagerLevels.Instance is { } levels)
        {
            levels.CareerStatus--;
            levels.LerpBar(-0.2f);
        }

        SoundManager.Instance?.NegativePickupPlay();
        GameObject.SetActive(false);
    }
}
