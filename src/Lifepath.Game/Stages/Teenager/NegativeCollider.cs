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

        if (Host.Find<TeenagerLevels>() is { } levels)
        {
            levels.careerStatus--;
            levels.LerpBar(-0.2f);
        }

        Host.Find<SoundManager>()?.NegativePickupPlay();
        GameObject.SetActive(false);
    }
}
