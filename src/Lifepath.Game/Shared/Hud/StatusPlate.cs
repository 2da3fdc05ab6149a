using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Shared.Hud;

/// <summary>
/// A stage's status plate: its bar with a title and either its two ends or its bands named, on a
/// canvas of its own (the stage's in-world interface, hidden when the run ends). Every stage's plate
/// stands in one place, the slot at the foot of the safe area just above the banner's strip, where
/// it covers only road already run and never the captions of the gates ahead.
/// </summary>
public static class StatusPlate
{
    /// <summary>Sort order of the plate's canvas: over the HUD, under every panel.</summary>
    public const int SortOrder = 6;

    /// <summary>Gap between the plate and the banner's strip.</summary>
    public const float Gap = 20f;

    private const float Width = 660f;
    private const float GrooveWidth = 520f;

    private static readonly Color Plate = new(1f, 0.98f, 0.95f, 0.8f);

    /// <summary>
    /// Builds the plate in scene at its slot with the bar filled to start and returns its parts.
    /// With bands, each band is named under its stretch of the bar between ticks; otherwise low and
    /// high name the ends (an empty name leaves its end bare). A bar whose low half is the bad side
    /// has it striped, so which way is bad reads without colour.
    /// </summary>
    public static StatusPlateParts Build(Scene scene, string canvasName, string title, float start, Color fillColor, Color ink, string low = "", string high = "", string[]? bands = null, bool badLowHalf = false)
    {
        var banded = bands is { Length: > 0 };
        var height = banded ? 170f : 130f;
        var root = UiParts.ScreenCanvas(scene, canvasName, SortOrder);
        var safe = UiParts.SafeArea(root.Transform).Transform;
        var plate = UiParts.AddImage("Status Plate", safe, new Vector2(0.5f, 1f), new Vector2(0f, -Gap - (height / 2f)), new Vector2(Width, height), Plate, 36f);
        plate.RaycastTarget = false;
        plate.GameObject.Tag = LayoutTags.Plate;
        var top = new Vector2(0.5f, 0f);
        var label = UiParts.AddText("Status Label", plate.Transform, top, new Vector2(0f, 38f), new Vector2(Width - 40f, 64f), title, 50f, Color.White, outline: true);
        var groove = UiParts.AddImage("Status Groove", plate.Transform, top, new Vector2(0f, 95f), new Vector2(banded ? GrooveWidth + 60f : 380f, 34f), ink.WithAlpha(0.25f), 17f);
        groove.RaycastTarget = false;
        var fill = UiParts.AddImage("Status Fill", groove.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, groove.GetComponent<UIRect>()!.Size, fillColor, 17f);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = start;
        if (badLowHalf)
        {
            BarMarks.StripeLeftHalf(groove);
        }

        if (banded)
        {
            Bands(groove, bands!, ink);
        }
        else
        {
            if (low.Length > 0)
            {
                UiParts.AddText("Low End", plate.Transform, new Vector2(0f, 1f), new Vector2(70f, -35f), new Vector2(120f, 44f), low, 30f, ink);
            }

            if (high.Length > 0)
            {
                UiParts.AddText("High End", plate.Transform, new Vector2(1f, 1f), new Vector2(-70f, -35f), new Vector2(120f, 44f), high, 30f, ink);
            }
        }

        return new StatusPlateParts(root, plate, label, fill);
    }

    private static void Bands(Image groove, string[] bands, Color ink)
    {
        var width = groove.GetComponent<UIRect>()!.Size.X;
        var share = 1f / bands.Length;
        for (var i = 0; i < bands.Length; i++)
        {
            if (i > 0)
            {
                UiParts.AddImage("Tick " + i, groove.Transform, new Vector2(i * share, 0.5f), Vector2.Zero, new Vector2(4f, 44f), ink.WithAlpha(0.5f)).RaycastTarget = false;
            }

            UiParts.AddText("Band " + bands[i], groove.Transform, new Vector2((i + 0.5f) * share, 1f), new Vector2(0f, 26f), new Vector2(width * share, 36f), bands[i], 28f, ink);
        }
    }
}
