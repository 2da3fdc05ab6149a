namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// Marks a career item placed on the track as good or bad for the career chosen: a green "+" caption
/// for the career's own items, a red "-" one for the rival's, so the player can tell at a glance
/// which to take (the templates carry neutral captions, since either career may use them).
/// </summary>
internal static class CareerItemMark
{
    private static readonly Color Good = new(0.2f, 0.66f, 0.34f, 0.92f);
    private static readonly Color Bad = new(0.82f, 0.2f, 0.2f, 0.92f);

    /// <summary>Recolours and signs the item's caption.</summary>
    public static void Apply(GameObject item, bool good)
    {
        if (item.Transform.Find("Caption")?.GameObject.GetComponent<TextLabel>() is not { } caption)
        {
            return;
        }

        caption.Text = (good ? "+ " : "- ") + caption.Text;
        caption.Background = good ? Good : Bad;
    }
}
