namespace Lifepath.Game.Shared.Art;

/// <summary>Marks the bad half of a status bar with upright stripes over its fill, so which way is bad reads without colour.</summary>
public static class BarMarks
{
    private const float StripeWidth = 6f;
    private const float StripeStep = 22f;
    private static readonly Color Stripe = new(0.12f, 0.08f, 0.16f, 0.3f);

    /// <summary>Lays the stripes over the left half of the groove, drawn after (over) what the groove already holds.</summary>
    public static void StripeLeftHalf(Image groove)
    {
        ArgumentNullException.ThrowIfNull(groove);
        var size = groove.GetComponent<UIRect>()!.Size;
        var band = UiParts.Place("Bad Half Stripes", groove.Transform, new Vector2(0.25f, 0.5f), Vector2.Zero, new Vector2(size.X / 2f, size.Y));

        // Kept off the rounded end, where a square stripe would stick out of the groove.
        var inset = size.Y / 2f;
        for (var x = inset; x < (size.X / 2f) - (StripeWidth / 2f); x += StripeStep)
        {
            UiParts.AddImage("Stripe", band.Transform, new Vector2(0f, 0.5f), new Vector2(x, 0f), new Vector2(StripeWidth, size.Y * 0.7f), Stripe).RaycastTarget = false;
        }
    }
}
