using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The rocket pickup: the first touch hands the rocket to the baby manager and offers an advertisement for the flight.</summary>
public sealed class RocketAdScript : Behaviour
{
    /// <summary>The player has touched the rocket.</summary>
    public bool IsTriggered;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        var manager = Host.Find<BabyManager>();
        if (IsTriggered || !other.CompareTag("Player") || manager is null)
        {
            return;
        }

        IsTriggered = true;
        var box = GetComponent<BoxCollider>();
        manager.Rocket = box;
        if (box is not null)
        {
            box.Enabled = false;
        }

        Host.Find<AdsManager>()?.ShowRewarded(manager.RewardRocket, Placements.RocketAd);
    }
}
