using Lifepath.Game.Audio;
using Lifepath.Game.Shared.Accessibility;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Shared.Pieces;

/// <summary>
/// A good or a bad choice on the track: taken, it moves its stage's count of good choices by its
/// sign and the bar by its step, plays the good or the bad pickup cue, and is gone. It wears a tick or a cross.
/// </summary>
public sealed class ChoicePickup : Behaviour, ITrackPiece
{
    /// <summary>The bar step of a choice unless the builder says otherwise.</summary>
    public const float DefaultBarStep = 0.2f;

    /// <summary>+1 for a good choice, -1 for a bad one.</summary>
    public int Sign = 1;

    /// <summary>How far the bar moves (up for a good choice, down for a bad one).</summary>
    public float BarStep = DefaultBarStep;

    /// <summary>The level the choice counts for.</summary>
    public IChoiceStage? Stage;

    /// <inheritdoc />
    public int Worth => Sign * PieceWorth.Choice;

    /// <summary>Makes <paramref name="root"/> a good or a bad choice of <paramref name="stage"/>.</summary>
    public static ChoicePickup AddTo(GameObject root, bool good, IChoiceStage? stage)
    {
        var pickup = root.AddComponent<ChoicePickup>();
        pickup.Sign = good ? 1 : -1;
        pickup.Stage = stage;
        // A gate that is a pickup is marked already; anything else gets a badge over its top.
        if (root.GetComponent<ChoiceTint>() is null)
        {
            var top = root.GetComponent<BoxCollider>() is { } box ? box.Center.Y + (box.Size.Y / 2f) : 1f;
            ChoiceMarks.MarkPickup(root, good, top);
        }

        return pickup;
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        Stage?.Choose(Sign, Sign * BarStep);
        if (Sign > 0)
        {
            Host.Find<SoundManager>()?.PositivePickupPlay();
        }
        else
        {
            Host.Find<SoundManager>()?.NegativePickupPlay();
        }

        GameObject.SetActive(false);
    }
}
