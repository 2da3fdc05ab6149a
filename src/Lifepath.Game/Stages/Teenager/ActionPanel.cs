using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>The bedroom's action panel: the free dance and the two rewarded actions, each bound to the manager; built hidden.</summary>
internal static class ActionPanel
{
    public const string DanceButtonName = "DanceButton";
    public const string Dance2ButtonName = "Dance2Button";
    public const string KissButtonName = "KissButton";

    private const int SortOrder = 12;

    private static readonly Color Plate = new(1f, 0.98f, 0.95f, 0.92f);
    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);
    private static readonly Color Free = new(0.3f, 0.78f, 0.45f);
    private static readonly Color Rewarded = new(0.62f, 0.4f, 0.85f);

    public static GameObject Build(Scene scene, TeenagerManager manager)
    {
        var root = UiParts.ScreenCanvas(scene, "Choose Action", SortOrder);
        // Over the room's far wall, above the teenager, so he and the girl stay in sight while the player picks.
        var safe = UiParts.SafeArea(root.Transform).Transform;
        var panel = UiParts.AddImage("Action Plate", safe, new Vector2(0.5f, 0f), new Vector2(0f, 640f), new Vector2(940f, 700f), Plate, 48f);
        var top = new Vector2(0.5f, 0f);
        UiParts.AddText("Title", panel.Transform, top, new Vector2(0f, 80f), new Vector2(880f, 100f), "Your move!", 72f, Ink);
        var dance = UiParts.AddButton(DanceButtonName, panel.Transform, top, new Vector2(0f, 230f), new Vector2(760f, 140f), "DANCE", Free, Color.White, 70f);
        var dance2 = UiParts.AddButton(Dance2ButtonName, panel.Transform, top, new Vector2(0f, 400f), new Vector2(760f, 140f), "5x DANCE  (watch ad)", Rewarded, Color.White, 56f);
        var kiss = UiParts.AddButton(KissButtonName, panel.Transform, top, new Vector2(0f, 570f), new Vector2(760f, 140f), "5x KISS  (watch ad)", Rewarded, Color.White, 56f);
        dance.OnClick.AddListener(manager.Dance1);
        dance2.OnClick.AddListener(manager.Dance2);
        kiss.OnClick.AddListener(manager.Kiss);
        root.SetActive(false);
        return root;
    }
}
