using Lifepath.Game.Audio;

namespace Lifepath.Game.Stages.Baby;

/// <summary>A good choice on the "Baby" track: one more good choice, the bar up 0.2, and the pickup goes.</summary>
public sealed class BabyPositive : Behaviour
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
            level.babyStatus++;
            level.LerpBar(0.2f);
        }

        Host.Find<SoundManager>()?.PositivePickupPlay();
        GameObject.SetActive(false);
    }
}
