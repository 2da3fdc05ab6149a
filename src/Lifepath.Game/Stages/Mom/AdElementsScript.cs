using Lifepath.Game.Audio;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// An accessory floating over a husband platform: touching it offers a rewarded advertisement
/// for that accessory. The pickup is gone whether or not the reward follows; the reward shows
/// the accessory of the last pickup touched.
/// </summary>
public sealed class AdElementsScript : Behaviour
{
    /// <summary>Which accessory this pickup offers.</summary>
    public ElementType Type;

    /// <summary>The reward: shows the accessory the mother picked last.</summary>
    public void GivePickableReward() => Host.Find<GameManager>()?.ItemType?.SetActive(true);

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        Host.Find<SoundManager>()?.PlayPowerUpCollectSound();
        var placement = PlacementOf(Type);
        if (placement is null)
        {
            return;
        }

        if (Host.Find<GameManager>() is { } manager)
        {
            manager.ItemType = ItemOf(manager, Type);
        }

        Host.Find<AdsManager>()?.ShowRewarded(GivePickableReward, placement);
        GameObject.SetActive(false);
    }

    private static string? PlacementOf(ElementType elementType) => elementType switch
    {
        ElementType.AngelRing => Placements.AngelRing,
        ElementType.AngelWings => Placements.AngelWing,
        ElementType.DevilHorn => Placements.DevilHorns,
        ElementType.DevilWings => Placements.DevilWings,
        _ => null,
    };

    private static GameObject? ItemOf(GameManager manager, ElementType elementType) => elementType switch
    {
        ElementType.AngelRing => manager.Ring,
        ElementType.AngelWings => manager.AngelWing,
        ElementType.DevilHorn => manager.Horn,
        _ => manager.DevilWing,
    };
}
