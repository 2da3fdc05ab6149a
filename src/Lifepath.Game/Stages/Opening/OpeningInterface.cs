using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Hud;

namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// The opening levels' screen furniture: the happiness bar under the HUD's top row, the finale
/// choices, and the privacy-policy panel for a player who reaches the scene without having
/// accepted it.
/// </summary>
internal static class OpeningInterface
{
    public const string KissButtonName = "KissButton";
    public const string BootyDanceButtonName = "BootyDanceButton";
    public const string Dance2ButtonName = "Dance2Button";
    public const string AcceptButtonName = "AcceptButton";

    private const int ChoiceSortOrder = 25;
    private const int PolicySortOrder = 45;

    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);
    private static readonly Color Plate = new(1f, 0.98f, 0.95f, 0.85f);
    private static readonly Color BarFill = new(0.98f, 0.45f, 0.62f);
    private static readonly Color Kiss = new(0.93f, 0.35f, 0.5f);
    private static readonly Color Dance = new(0.45f, 0.35f, 0.85f);
    private static readonly Color Accept = new(0.3f, 0.78f, 0.42f);

    /// <summary>The happiness plate (the level's in-world HUD, hidden at the finish), starting at the handler's value.</summary>
    public static void HappinessBar(Scene scene, FirstTwoLevelHandlers h, string caption)
    {
        var plate = StatusPlate.Build(scene, "Happiness", caption, h.Happiness, BarFill, Ink, "Sad", "Happy", badLowHalf: true);
        h.Fill = plate.Fill;
        h.WorldCanvas = plate.Root;
    }

    /// <summary>The finale choices, hidden until the handler offers them.</summary>
    public static void ChoicePanel(Scene scene, FirstTwoLevelHandlers h)
    {
        var root = UiParts.ScreenCanvas(scene, "Choose Action", ChoiceSortOrder);
        var bottom = new Vector2(0.5f, 1f);
        // Over the upgrade cards and clear of the 150-pixel banner strip along the bottom edge.
        var card = UiParts.AddImage("Panel", root.Transform, bottom, new Vector2(0f, -420f), new Vector2(960f, 520f), Plate.WithAlpha(1f), 48f);
        UiParts.AddText("Title", card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(900f, 90f), "CHOOSE THE FINALE", 64f, Ink);
        var kiss = UiParts.AddButton(KissButtonName, card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(700f, 130f), "KISS  (free)", Kiss, Color.White, 60f);
        var booty = UiParts.AddButton(BootyDanceButtonName, card.Transform, new Vector2(0.5f, 0f), new Vector2(-225f, 380f), new Vector2(430f, 130f), "BOOTY DANCE\n(watch ad)", Dance, Color.White, 44f);
        var dance = UiParts.AddButton(Dance2ButtonName, card.Transform, new Vector2(0.5f, 0f), new Vector2(225f, 380f), new Vector2(430f, 130f), "DANCE\n(watch ad)", Dance, Color.White, 44f);
        kiss.OnClick.AddListener(h.Kiss);
        booty.OnClick.AddListener(h.BootyDance);
        dance.OnClick.AddListener(h.Dance2);
        root.SetActive(false);
        h.ChooseAction = root;
    }

    /// <summary>The privacy-policy panel, shown only while it has not been accepted.</summary>
    public static void PrivacyPanel(Scene scene, FirstTwoLevelHandlers h)
    {
        var root = UiParts.FullScreenCanvas(scene, "Privacy Policy", PolicySortOrder, new Color(0.05f, 0.03f, 0.1f, 0.6f));
        var card = UiParts.AddImage("Panel", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860f, 700f), new Color(1f, 0.98f, 0.95f), 48f);
        var top = new Vector2(0.5f, 0f);
        UiParts.AddText("Title", card.Transform, top, new Vector2(0f, 110f), new Vector2(800f, 100f), "PRIVACY POLICY", 70f, Ink);
        UiParts.AddText("Message", card.Transform, top, new Vector2(0f, 280f), new Vector2(780f, 200f), "Please read and accept our\nprivacy policy to play.", 48f, Ink);
        var read = UiParts.AddButton("ReadPolicyButton", card.Transform, top, new Vector2(0f, 430f), new Vector2(520f, 100f), "Read the policy", new Color(0.35f, 0.45f, 0.85f), Color.White, 44f);
        read.OnClick.AddListener(h.PrivacyPolicyLink);
        var accept = UiParts.AddButton(AcceptButtonName, card.Transform, top, new Vector2(0f, 580f), new Vector2(520f, 120f), "ACCEPT", Accept, Color.White, 60f);
        var ui = root.AddComponent<First2LevelsUI>();
        ui.PrivacyPolicy = root;
        accept.OnClick.AddListener(ui.AcceptButton);
        // A player who accepted the policy on the start-up splash has agreed already; asking again
        // in the first level would only put the same panel in front of them twice.
        var shown = scene.Host.Prefs.GetInt(StoredKeys.PP) == 0 && scene.Host.Prefs.GetInt(StoredKeys.PrivacyPolicy) == 0;
        root.SetActive(shown);

        // The runner reads the finger directly, so the taps that read and accept the policy would
        // start the run behind the panel; it waits until the panel is gone.
        if (shown && h.MovementScript is { } runner)
        {
            runner.Enabled = false;
            accept.OnClick.AddListener(() => runner.Enabled = true);
        }
    }
}
