using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Makeover;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Stages.Teenager;

namespace Lifepath.Game.Support.Autoplay;

/// <summary>
/// What a thing on the track is worth to a player who wants the good outcome: plus for a good
/// gate or a pickup, minus for a bad gate or an obstacle (a choice gate weighs <see cref="Choice"/>),
/// 0 for what does not matter (scenery), <see cref="RewardedPickup"/> for a pickup that offers a
/// rewarded advertisement, and <see cref="Always"/> for a choice every player has to make whatever
/// they play for (a career gate: which career does not matter, having none does). Read from the
/// behaviours and tags the stages put on their triggers, the same signs a player reads from their
/// colours and captions.
/// </summary>
internal static class TrackJudge
{
    /// <summary>The worth of a gate that must be taken whatever the outcome played for.</summary>
    public const int Always = 100;

    /// <summary>A choice gate or an accessory counts for more than a bill: the bar, not the wallet, decides the ending.</summary>
    public const int Choice = 3;

    /// <summary>The mark of a pickup that offers a rewarded advertisement ("watch ad" on its caption): worth what the player makes of the offer.</summary>
    public const int RewardedPickup = 50;

    private static readonly Dictionary<Type, int> Behaviours = new()
    {
        [typeof(GoodGate)] = Choice,
        [typeof(CollectableCash)] = 1,
        [typeof(BadGate)] = -Choice,
        [typeof(StumbleScript)] = -1,
        [typeof(teenagerGate)] = Always,
        [typeof(PositiveCollider)] = Choice,
        [typeof(TeenagerCash)] = 1,
        [typeof(NegativeCollider)] = -Choice,
        [typeof(ObstacleScript)] = -1,
        [typeof(BabyPositive)] = Choice,
        [typeof(BabyCash)] = 1,
        [typeof(BabyNegative)] = -Choice,
        [typeof(doorScript)] = Always,
        [typeof(doorFailScript)] = -Choice,
        [typeof(BabyObstacle)] = -1,
        [typeof(raiseObstacle)] = -1,
        [typeof(MakeOverCash)] = 1,
        [typeof(earlyCash)] = 1,
        [typeof(DumpsterScript)] = -1,
        [typeof(FirstWingAd)] = RewardedPickup,
        [typeof(AdElementsScript)] = RewardedPickup,
        [typeof(rocketAdScript)] = RewardedPickup,
    };

    private static readonly Dictionary<string, int> Tags = new(StringComparer.Ordinal)
    {
        ["+"] = 1,
        ["Cash"] = 1,
        ["playarea"] = 1,
        ["bar"] = -1,
        ["-"] = -1,
        ["garbage"] = -1,
        ["ToyBlock"] = -1,
    };

    /// <summary>The worth of the object a trigger sits on, from its behaviours first and its tag after.</summary>
    public static int Worth(GameObject thing, List<Behaviour> scratch)
    {
        scratch.Clear();
        thing.GetComponents(scratch);
        foreach (var behaviour in scratch)
        {
            if (behaviour is PositiveGatesImpacts gate)
            {
                return OpeningWorth(gate.impactType) * Choice;
            }

            if (behaviour is BabyAccessories accessory)
            {
                return BabyAccessories.IsGood(accessory.BabyAdOnType) ? Choice : -Choice;
            }

            if (Behaviours.TryGetValue(behaviour.GetType(), out var worth))
            {
                return worth;
            }
        }

        return Tags.TryGetValue(thing.Tag, out var tagged) ? tagged : 0;
    }

    private static int OpeningWorth(PositiveGatesImpacts.ImpactOnEnvironment impact) => impact switch
    {
        PositiveGatesImpacts.ImpactOnEnvironment.lilly
            or PositiveGatesImpacts.ImpactOnEnvironment.blackDress
            or PositiveGatesImpacts.ImpactOnEnvironment.YellowChair
            or PositiveGatesImpacts.ImpactOnEnvironment.redRug
            or PositiveGatesImpacts.ImpactOnEnvironment.BadWeather => -1,
        _ => 1,
    };
}
