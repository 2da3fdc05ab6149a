using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Shared.Hud;

/// <summary>
/// A stage's status plate: its bar with a title and the two ends named, on a canvas of its own
/// (the stage's in-world interface, hidden when the run ends). Every stage's plate stands in one
/// place, the slot at the foot of the safe area just above the banner's strip, where it covers
/// only road already run and never the captions of the gates ahead.
/// </summary>
public static class StatusPlate
{
    /// <summary>Sort order of the plate's canvas: over the HUD, under every panel.</summary>
    public const int SortOrder = 6;

    /// <summary>Height of the plate; the slot's top is this plus its gap above the safe area's foot.</summary>
    public const float Height = 130f;

    /// <summary>Gap between the plate and the banner's strip.</summary>
    public const float Gap = 20f;

    private static readonly Color Plate = new(1f, 0.98f, 0.95f, 0.78f);

    /// <summary>Builds the plate in scene at its slot with the bar filled to start and returns its parts.</summary>
    public static StatusPlateParts Build(Scene scene, string canvasName, string title, string low, string high, float start, Color fillColor, Color ink)
    {
        var root = UiParts.ScreenCanvas(scene, canvasName, SortOrder);
        var safe = UiParts.SafeArea(root.Transform).Transform;
        var plate = UiParts.AddImage("Status Plate", safe, new Vector2(0.5f, 1f), new Vector2(0f, -Gap - (Height / 2f)), new Vector2(620f, Height), Plate, 36f);
        plate.RaycastTarget = false;
        plate.GameObject.Tag = LayoutTags.Plate;
        var top = new Vector2(0.5f, 0f);
        var label = UiParts.AddText("Status Label", plate.Transform, top, new Vector2(0f, 38f), new Vector2(580f, 64f), title, 50f, Color.White, outline: true);
        UiParts.AddText("Low End", plate.Transform, new Vector2(0f, 1f), new Vector2(60f, -35f), new Vector2(110f, 44f), low, 30f, ink);
        UiParts.AddText("High End", plate.Transform, new Vector2(1f, 1f), new Vector2(-62f, -35f), new Vector2(114f, 44f), high, 30f, ink);
        var groove = UiParts.AddImage("Status Groove", plate.Transform, top, new Vector2(0f, 95f), new Vector2(380f, 34f), ink.WithAlpha(0.25f), 17f);
        groove.RaycastTarget = false;
        var fill = UiParts.AddImage("Status Fill", groove.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(380f, 34f), fillColor, 17f);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = start;
        return new StatusPlateParts(root, plate, label, fill);
    }
}
