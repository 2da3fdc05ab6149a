using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The bar of a baby stage under the HUD's top row: a title, the two ends named, and a fill the level manager eases.</summary>
internal static class BarCanvas
{
    private const int SortOrder = 6;

    private static readonly Color Ink = new(0.2f, 0.3f, 0.45f);
    private static readonly Color Plate = new(1f, 0.98f, 0.95f, 0.7f);
    private static readonly Color Groove = new(0.2f, 0.3f, 0.45f, 0.25f);

    /// <summary>Builds the canvas (the stage's in-world labels, hidden when the climb starts) and returns it with its fill, at the start value.</summary>
    public static (GameObject Root, Image Fill) Build(Scene scene, string title, string low, string high, float start, Color fillColor)
    {
        var root = UiParts.ScreenCanvas(scene, title + " Bar", SortOrder);
        var top = new Vector2(0.5f, 0f);
        var plate = UiParts.AddImage("Bar Plate", root.Transform, top, new Vector2(0f, 350f), new Vector2(600f, 130f), Plate, 36f);
        plate.RaycastTarget = false;
        UiParts.AddText("Bar Title", plate.Transform, top, new Vector2(0f, 38f), new Vector2(560f, 64f), title, 52f, Color.White, outline: true);
        UiParts.AddText("Low End", plate.Transform, new Vector2(0f, 1f), new Vector2(55f, -35f), new Vector2(100f, 44f), low, 30f, Ink);
        UiParts.AddText("High End", plate.Transform, new Vector2(1f, 1f), new Vector2(-60f, -35f), new Vector2(110f, 44f), high, 30f, Ink);
        var groove = UiParts.AddImage("Bar Groove", plate.Transform, top, new Vector2(0f, 95f), new Vector2(380f, 34f), Groove, 17f);
        groove.RaycastTarget = false;
        var fill = UiParts.AddImage("Bar Fill", groove.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(380f, 34f), fillColor, 17f);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = start;
        return (root, fill);
    }
}
