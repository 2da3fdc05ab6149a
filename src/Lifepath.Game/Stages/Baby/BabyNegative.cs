using Lifepath.Game.Audio;

namespace Lifepath.Game.Stages.Baby;

/// <summary>A bad choice on the "Baby" track: one good choice fewer, the bar down 0.2, and the pickup goes.</summary>
public sealed class BabyNegative : Behaviour
{
    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        if (Host.Find<BabyLevel>() is { } level)
        {
            level.babyStatus--;
            level.LerpBar(-0.2f);
        }

        Host.Find<SoundManager>()?.NegativePickupPlay();
        GameObject.SetActive(false);
    }
}
