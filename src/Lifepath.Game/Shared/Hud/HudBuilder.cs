using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Shared.Hud;

/// <summary>
/// The level HUD every stage scene drops in: level label and progress bar at the top, restart on
/// the left, wallet and settings on the right, the three upgrade cards along the bottom, a hidden
/// settings panel with the music and sound switches and the accessibility rows, and the scene's event system, which starts
/// hidden and comes on half a second after the scene opens.
/// </summary>
public static class HudBuilder
{
    public const string RestartButtonName = "RestartButton";
    public const string SettingsButtonName = "SettingsButton";
    public const string CloseSettingsButtonName = "CloseSettingsButton";
    public const string CharmButtonName = "CharmButton";
    public const string SpeedButtonName = "SpeedButton";
    public const string HealthButtonName = "HealthButton";

    private const int SortOrder = 5;
    private const int PanelSortOrder = 20;

    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);
    private static readonly Color Plate = new(1f, 0.98f, 0.95f, 0.92f);
    private static readonly Color Coral = new(0.93f, 0.43f, 0.46f);
    private static readonly Color Coin = new(1f, 0.8f, 0.2f);
    private static readonly Color Track = new(0.3f, 0.16f, 0.34f, 0.25f);
    private static readonly Color Progress = new(0.3f, 0.78f, 0.42f);
    private static readonly Color Dim = new(0.05f, 0.03f, 0.1f, 0.55f);
    private static readonly Color CharmColor = new(0.95f, 0.5f, 0.7f);
    private static readonly Color SpeedColor = new(0.35f, 0.65f, 0.95f);
    private static readonly Color HealthColor = new(0.4f, 0.8f, 0.45f);

    /// <summary>Builds a HUD in the scene being built; its progress bar follows startPoint toward endPoint when they are given.</summary>
    public static HudParts Build(Scene scene, Transform? startPoint = null, Transform? endPoint = null)
    {
        var root = UiParts.ScreenCanvas(scene, "HUD", SortOrder);

        // First child, so it lies under every control: it catches the touches of the run.
        var touchSurface = UiParts.AddImage("GamePlay", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(UIRect.ReferenceWidth, UIRect.ReferenceHeight), Color.Clear);
        touchSurface.GameObject.Tag = RunTouch.SurfaceTag;

        var topLeft = Vector2.Zero;
        var top = new Vector2(0.5f, 0f);
        var topRight = new Vector2(1f, 0f);

        var restart = UiParts.AddButton(RestartButtonName, root.Transform, topLeft, new Vector2(130f, 110f), new Vector2(200f, 100f), "RETRY", Plate, Ink, 44f);

        var level = UiParts.AddText("LevelNumber", root.Transform, top, new Vector2(0f, 100f), new Vector2(520f, 100f), "LEVEL 1", 76f, Color.White, outline: true);
        var bar = UiParts.AddImage("ProgressBar", root.Transform, top, new Vector2(0f, 185f), new Vector2(560f, 36f), Track, 18f);
        bar.RaycastTarget = false;
        var fill = UiParts.AddImage("Fill", bar.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560f, 36f), Progress, 18f);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var progress = bar.GameObject.AddComponent<LevelProgressBar>();
        progress.Fill = fill;
        progress.StartPoint = startPoint!;
        progress.EndPoint = endPoint!;

        var wallet = UiParts.AddImage("Wallet", root.Transform, topRight, new Vector2(-170f, 110f), new Vector2(280f, 100f), Plate, 50f);
        wallet.RaycastTarget = false;
        UiParts.AddImage("Coin", wallet.Transform, new Vector2(0f, 0.5f), new Vector2(55f, 0f), new Vector2(64f, 64f), Coin, 32f).RaycastTarget = false;
        var cash = UiParts.AddText("Cash", wallet.Transform, new Vector2(0.5f, 0.5f), new Vector2(30f, 0f), new Vector2(190f, 90f), "0", 56f, Ink);

        var settingsButton = UiParts.AddButton(SettingsButtonName, root.Transform, topRight, new Vector2(-170f, 230f), new Vector2(280f, 90f), "SETTINGS", Plate, Ink, 40f);

        var hud = root.AddComponent<GamePlayScript>();
        hud.LevelNumber = level;
        hud.Cash = cash;
        var charm = AddCard(CharmButtonName, root.Transform, -330f, "CHARM", CharmColor, out hud.CharmText);
        var speed = AddCard(SpeedButtonName, root.Transform, 0f, "SPEED", SpeedColor, out hud.SpeedText);
        var health = AddCard(HealthButtonName, root.Transform, 330f, "HEALTH", HealthColor, out hud.HealthText);
        hud.CharmButton = charm.GameObject;
        hud.SpeedButton = speed.GameObject;
        hud.HealthButton = health.GameObject;
        restart.OnClick.AddListener(hud.RestartLevel);
        charm.OnClick.AddListener(hud.PressedCharm);
        speed.OnClick.AddListener(hud.PressedSpeed);
        health.OnClick.AddListener(hud.PressedHealth);

        // The switches' owner stays on the shown HUD, so it wakes with the scene and the switches
        // already show the player's choice the first time the panel opens.
        var (panel, music, sound) = BuildSettingsPanel(scene, root.Transform);
        var settings = root.AddComponent<SettingsManager>();
        settings.MusicToggle = music;
        settings.SoundToggle = sound;
        music.OnValueChanged.AddListener(settings.UpdateMusic);
        sound.OnValueChanged.AddListener(settings.UpdateSound);
        settingsButton.OnClick.AddListener(() => panel.SetActive(true));

        var eventSystem = new GameObject("EventSystem", root.Transform);
        eventSystem.AddComponent<EventSystem>();
        eventSystem.SetActive(false);
        root.AddComponent<EventSystemOnOff>().EventStstem = eventSystem;

        return new HudParts(root, hud, progress, settings, touchSurface, level.GameObject, panel, eventSystem);
    }

    private static Button AddCard(string name, Transform parent, float x, string title, Color color, out Text levelText)
    {
        var size = new Vector2(290f, 330f);
        // Lifted clear of the 150-pixel banner strip along the bottom edge.
        var card = UiParts.AddImage(name, parent, new Vector2(0.5f, 1f), new Vector2(x, -390f), size, Plate, 36f);
        UiParts.AddImage("Band", card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(250f, 100f), color, 24f).RaycastTarget = false;
        UiParts.AddText("Title", card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(250f, 90f), title, 50f, Color.White, outline: true);
        levelText = UiParts.AddText("Level", card.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(250f, 90f), "LVL 1", 62f, Ink);
        var ad = UiParts.AddImage("Watch", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -55f), new Vector2(220f, 70f), Coral, 35f);
        ad.RaycastTarget = false;
        UiParts.AddText("Label", ad.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220f, 70f), "AD  +1", 40f, Color.White);
        return card.GameObject.AddComponent<Button>();
    }

    private static (GameObject Panel, Toggle Music, Toggle Sound) BuildSettingsPanel(Scene scene, Transform hud)
    {
        // Its own canvas above the HUD; the dim backdrop swallows touches meant for the HUD behind.
        var root = UiParts.FullScreenCanvas(scene, "SettingsPanel", PanelSortOrder, Dim);
        root.Transform.SetParent(hud, false);
        var panel = UiParts.AddImage("Panel", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820f, 1360f), Plate, 48f);
        var top = new Vector2(0.5f, 0f);
        UiParts.AddText("Title", panel.Transform, top, new Vector2(0f, 110f), new Vector2(760f, 120f), "SETTINGS", 86f, Ink);
        var music = AddSwitch("MusicToggle", panel.Transform, 280f, "Music");
        var sound = AddSwitch("SoundToggle", panel.Transform, 430f, "Sound");
        AccessibilityRowsBuilder.AddTo(panel.Transform, 510f);
        var close = UiParts.AddButton(CloseSettingsButtonName, panel.Transform, top, new Vector2(0f, 1280f), new Vector2(480f, 130f), "CLOSE", Coral, Color.White, 60f);
        close.OnClick.AddListener(() => root.SetActive(false));
        Monetization.Consent.ConsentPreferencesBuilder.AddTo(root.Transform, 470f);
        root.AddComponent<SettingsPause>();
        root.SetActive(false);
        return (root, music, sound);
    }

    private static Toggle AddSwitch(string name, Transform panel, float y, string label)
    {
        var row = UiParts.Place(name + "Row", panel, new Vector2(0.5f, 0f), new Vector2(0f, y), new Vector2(640f, 120f));
        UiParts.AddText("Label", row.Transform, new Vector2(0f, 0.5f), new Vector2(190f, 0f), new Vector2(380f, 110f), label, 64f, Ink).Alignment = TextAlignment.Left;
        var box = UiParts.AddImage(name, row.Transform, new Vector2(1f, 0.5f), new Vector2(-60f, 0f), new Vector2(110f, 110f), Track, 20f);
        var mark = UiParts.AddImage("Checkmark", box.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70f, 70f), Progress, 14f);
        mark.RaycastTarget = false;
        var toggle = box.GameObject.AddComponent<Toggle>();
        toggle.Graphic = mark;
        return toggle;
    }
}
