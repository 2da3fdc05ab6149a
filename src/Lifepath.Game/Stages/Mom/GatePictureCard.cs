namespace Lifepath.Game.Stages.Mom;

/// <summary>The card on a gate that shows its picture: the card's colour on the mesh, the caption on a plate of that colour.</summary>
public sealed class GatePictureCard : Behaviour
{
    private GatePicture? picture;

    /// <summary>The picture shown; setting it repaints the card at once.</summary>
    public GatePicture? Sprite
    {
        get => picture;
        set
        {
            picture = value;
            if (value is null)
            {
                return;
            }

            var card = GetComponent<MeshRenderer>();
            if (card is not null)
            {
                // The panel keeps its own see-through-ness; only its colour changes.
                card.Color = value.Card.WithAlpha(card.Color.A);
            }

            var caption = GetComponentInChildren<TextLabel>(true);
            if (caption is not null)
            {
                caption.Text = value.Caption;
                caption.Color = value.Ink;
                caption.Background = value.Card;
            }
        }
    }
}
