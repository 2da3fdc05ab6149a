using Lifepath.Game.Audio;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// A pair of wings floating over the opening track: touching it offers a rewarded advertisement for
/// them. The pickup is gone whether or not the reward follows.
/// </summary>
public sealed class FirstWingAd : Behaviour
{
    /// <summary>The reward: the bride wears the wings.</summary>
    public void GiveWings() => Host.Find<FirstTwoLevelHandlers>()?.Wings?.SetActive(true);

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        Host.Find<SoundManager>()?.PlayPowerUpCollectSound();
        Host.Find<AdsManager>()?.ShowRewarded(GiveWings, Placements.AngelWing);
        GameObject.SetActive(false);
    }
}
