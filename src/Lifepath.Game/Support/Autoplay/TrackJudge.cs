using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Support.Autoplay;

/// <summary>
/// What a thing on the track is worth to a player who wants the good outcome: what the piece says
/// of itself (<see cref="ITrackPiece"/>), or else what its tag says (plain bills, toy blocks, the
/// bars of a cot), the same signs a player reads from colours and captions; 0 for what does not matter.
/// A pickup whose caption offers an ad ("watch ad") is worth <see cref="RewardedPickup"/>: what it
/// is worth is up to the player.
/// </summary>
internal static class TrackJudge
{
    /// <summary>The mark of a pickup that offers a rewarded advertisement.</summary>
    public const int RewardedPickup = 50;

    private const string AdOffer = "watch ad";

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

    /// <summary>The worth of the object a trigger sits on, from its pieces first and its tag after.</summary>
    public static int Worth(GameObject thing, List<Behaviour> scratch)
    {
        scratch.Clear();
        thing.GetComponents(scratch);
        foreach (var behaviour in scratch)
        {
            if (behaviour is ITrackPiece piece)
            {
                return piece.Worth;
            }
        }

        return Tags.TryGetValue(thing.Tag, out var tagged) ? tagged : 0;
    }

    /// <summary>True when a caption on the thing offers an ad, as the rewarded pickups' captions do.</summary>
    public static bool OffersAd(GameObject thing, List<TextLabel> labels)
    {
        labels.Clear();
        thing.GetComponentsInChildren(labels);
        foreach (var label in labels)
        {
            if (label.Text.Contains(AdOffer, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }

        return false;
    }
}
