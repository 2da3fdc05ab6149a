using Lifepath.Game.Scenes;
using Lifepath.Game.Scenes.Art;

namespace Lifepath.Game.Baby;

/// <summary>The "Baby" level's own screen furniture: the bar under the HUD's top row and the end screens bound to the level manager.</summary>
internal static class BabyInterface
{
    private const int BarSortOrder = 6;

    private static readonly Color Ink = new(0.2f, 0.3f, 0.45f);
    private static readonly Color Plate = new(1f, 0.98f, 0.95f, 0.7f);
    private static readonly Color Groove = new(0.2f, 0.3f, 0.45f, 0.25f);
    private static readonly Color BarFill = new(0.4f, 0.72f, 1f);

    /// <summary>The bar canvas (the level's in-world labels, hidden when the climb starts), filled to the manager's start value.</summary>
    public static void Bar(BabyLevel level)
    {
        var root = UiParts.ScreenCanvas("Baby Bar", BarSortOrder);
        var top = new Vector2(0.5f, 0f);
        var plate = UiParts.AddImage("Bar Plate", root.Transform, top, new Vector2(0f, 350f), new Vector2(600f, 130f), Plate, 36f);
        plate.RaycastTarget = false;
        UiParts.AddText("Bar Title", plate.Transform, top, new Vector2(0f, 38f), new Vector2(560f, 64f), "Happy Baby", 52f, Color.White, outline: true);
        UiParts.AddText("Sad End", plate.Transform, new Vector2(0f, 1f), new Vector2(55f, -35f), new Vector2(100f, 44f), "Sad", 30f, Ink);
        UiParts.AddText("Happy End", plate.Transform, new Vector2(1f, 1f), new Vector2(-60f, -35f), new Vector2(110f, 44f), "Happy", 30f, Ink);
        var groove = UiParts.AddImage("Bar Groove", plate.Transform, top, new Vector2(0f, 95f), new Vector2(380f, 34f), Groove, 17f);
        groove.RaycastTarget = false;
        var fill = UiParts.AddImage("Bar Fill", groove.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(380f, 34f), BarFill, 17f);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = level.oldtarget;
        level.fill = fill;
        level.canvasWorld = root;
    }

    /// <summary>The shared end screens bound to the manager's continue, retry and privacy buttons.</summary>
    public static void EndScreens(BabyLevel level)
    {
        var screens = StageSkeleton.EndScreens(level.NextScene, level.Rery, level.PrivacyPolicyLink);
        level.completeScreen = screens.Complete.Root;
        level.cashReward = screens.Complete.Reward;
        level.failScreen = screens.Failed.Root;
    }
}
