using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Hud;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>The teenager level's own screen furniture: the career bar under the HUD's top row and the prompt that starts the run.</summary>
internal static class TeenInterface
{
    public const string RunPromptName = "Run Prompt";

    private const int CareerSortOrder = 6;

    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);
    private static readonly Color BarFill = new(0.98f, 0.62f, 0.2f);

    /// <summary>The career plate (the level's in-world interface, hidden at the finish), its bar empty until a career gate names the career.</summary>
    public static GameObject CareerBar(Scene scene, TeenagerLevels levels)
    {
        var plate = StatusPlate.Build(scene, "Career Status", "CAREER: PICK A GATE", 0f, BarFill, Ink);
        levels.Fill = plate.Fill;
        levels.CareerLabel = plate.Label;
        levels.CanvasWorld = plate.Root;
        return plate.Root;
    }

    /// <summary>"Tap to skip", shown over a tour the player has seen before; hidden.</summary>
    public static GameObject SkipHint(Scene scene)
    {
        var root = UiParts.ScreenCanvas(scene, "Tour Skip", StatusPlate.SortOrder);
        var safe = UiParts.SafeArea(root.Transform).Transform;
        var plate = UiParts.AddImage("Skip Plate", safe, new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(520f, 100f), new Color(0.2f, 0.12f, 0.3f, 0.75f), 50f);
        plate.RaycastTarget = false;
        plate.GameObject.Tag = LayoutTags.Hint;
        UiParts.AddText("Label", plate.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(500f, 90f), "TAP TO SKIP", 56f, Color.White);
        root.SetActive(false);
        return root;
    }

    /// <summary>"Tap to run", shown when the bedroom hands over to the run; hidden.</summary>
    public static GameObject RunPrompt(Scene scene)
    {
        var root = UiParts.ScreenCanvas(scene, RunPromptName, CareerSortOrder);
        // Above his head, below the HUD: the hand cue shows the touch at his feet.
        var safe = UiParts.SafeArea(root.Transform).Transform;
        var plate = UiParts.AddImage("Prompt Plate", safe, new Vector2(0.5f, 0f), new Vector2(0f, 760f), new Vector2(560f, 200f), new Color(0.2f, 0.12f, 0.3f, 0.8f), 60f);
        plate.RaycastTarget = false;
        plate.GameObject.Tag = LayoutTags.Hint;
        UiParts.AddText("Prompt", plate.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(540f, 90f), "TAP TO RUN!", 80f, Color.White, outline: true);
        UiParts.AddText("Hint", plate.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 50f), new Vector2(540f, 60f), "steer through a career gate", 38f, new Color(1f, 0.9f, 0.6f));
        root.SetActive(false);
        return root;
    }
}
