using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>The teenager level's own screen furniture: the career bar under the HUD's top row and the prompt that starts the run.</summary>
internal static class TeenInterface
{
    public const string RunPromptName = "Run Prompt";

    private const int CareerSortOrder = 6;

    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);
    private static readonly Color Plate = new(1f, 0.98f, 0.95f, 0.7f);
    private static readonly Color Groove = new(0.3f, 0.16f, 0.34f, 0.25f);
    private static readonly Color BarFill = new(0.98f, 0.62f, 0.2f);

    /// <summary>The career canvas (the level's in-world interface, hidden at the finish), its bar empty.</summary>
    public static GameObject CareerBar(Scene scene, TeenagerLevels levels)
    {
        var root = UiParts.ScreenCanvas(scene, "Career Status", CareerSortOrder);
        var top = new Vector2(0.5f, 0f);
        var plate = UiParts.AddImage("Career Plate", root.Transform, top, new Vector2(0f, 330f), new Vector2(560f, 110f), Plate, 36f);
        plate.RaycastTarget = false;
        UiParts.AddText("Career Label", plate.Transform, top, new Vector2(0f, 32f), new Vector2(520f, 56f), "CAREER", 46f, Ink);
        var groove = UiParts.AddImage("Career Groove", plate.Transform, top, new Vector2(0f, 80f), new Vector2(440f, 30f), Groove, 15f);
        groove.RaycastTarget = false;
        var fill = UiParts.AddImage("Career Fill", groove.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(440f, 30f), BarFill, 15f);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        levels.fill = fill;
        levels.canvasWorld = root;
        return root;
    }

    /// <summary>"Tap to run", shown when the bedroom hands over to the run; hidden.</summary>
    public static GameObject RunPrompt(Scene scene)
    {
        var root = UiParts.ScreenCanvas(scene, RunPromptName, CareerSortOrder);
        var plate = UiParts.AddImage("Prompt Plate", root.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -620f), new Vector2(760f, 200f), new Color(0.2f, 0.12f, 0.3f, 0.8f), 60f);
        plate.RaycastTarget = false;
        UiParts.AddText("Prompt", plate.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -25f), new Vector2(720f, 90f), "TAP TO RUN!", 80f, Color.White, outline: true);
        UiParts.AddText("Hint", plate.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 50f), new Vector2(720f, 60f), "drag to steer through a career gate", 40f, new Color(1f, 0.9f, 0.6f));
        root.SetActive(false);
        return root;
    }
}
