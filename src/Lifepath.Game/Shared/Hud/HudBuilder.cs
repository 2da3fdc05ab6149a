using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Shared.Hud;

/// <summary>
/// The level HUD every stage scene drops in, laid out in the safe area the banner leaves: level
/// label and progress bar at the top, restart on the left, wallet and settings on the right, the
/// three upgrade cards in a column down the left edge, the hand cue of a first play where the
/// thumb starts the run, a hidden settings panel with the music and sound switches, the accessibility
/// rows and the privacy options, and the scene's event system, which starts hidden and comes on half a second after the
/// scene opens.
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

    /// <summary>Builds a HUD in the scene being built; its progress bar follows startPoint toward endPoint when they are given, and the hand cue watches runner.</summary>
    public static HudParts Build(Scene scene, Transform? startPoint = null, Transform? endPoint = null, LeftRightMovement? runner = null)
    {
        var root = UiParts.ScreenCanvas(scene, "HUD", SortOrder);

        // First child, so it lies under every control: it catches the touches of the run.
        var touchSurface = UiParts.AddImage("GamePlay", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(UIRect.ReferenceWidth, UIRect.ReferenceHeight), Color.Clear);
        touchSurface.GameObject.Tag = RunTouch.SurfaceTag;

        // Every control hangs from the safe area, so none lies under the banner's strip.
        var safe = UiParts.SafeArea(root.Transform).Transform;
        var topLeft = Vector2.Zero;
        var top = new Vector2(0.5f, 0f);
        var topRight = new Vector2(1f, 0f);

        var restart = UiParts.AddButton(RestartButtonName, safe, topLeft, new Vector2(130f, 110f), new Vector2(200f, 100f), "RETRY", Plate, Ink, 44f);

        var level = UiParts.AddText("LevelNumber", safe, top, new Vector2(0f, 100f), new Vector2(480f, 100f), "LEVEL 1", 76f, Color.White, outline: true);

        // Between RETRY and the wallet column, so it ends before SETTINGS begins.
        var bar = UiParts.AddImage("ProgressBar", safe, top, new Vector2(0f, 185f), new Vector2(460f, 36f), Track, 18f);
        bar.RaycastTarget = false;
        var fill = UiParts.AddImage("Fill", bar.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(460f, 36f), Progress, 18f);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var progress = bar.GameObject.AddComponent<LevelProgressBar>();
        progress.Fill = fill;
        progress.StartPoint = startPoint!;
        progress.EndPoint = endPoint!;

        var wallet = UiParts.AddImage("Wallet", safe, topRight, new Vector2(-170f, 110f), new Vector2(280f, 100f), Plate, 50f);
        wallet.RaycastTarget = false;
        UiParts.AddImage("Coin", wallet.Transform, new Vector2(0f, 0.5f), new Vector2(55f, 0f), new Vector2(64f, 64f), Coin, 32f).RaycastTarget = false;
        var cash = UiParts.AddText("Cash", wallet.Transform, new Vector2(0.5f, 0.5f), new Vector2(30f, 0f), new Vector2(190f, 90f), "0", 56f, Ink);

        var settingsButton = UiParts.AddButton(SettingsButtonName, safe, topRight, new Vector2(-170f, 230f), new Vector2(280f, 90f), "SETTINGS", Plate, Ink, 40f);

        var hud = root.AddComponent<GamePlayScript>();
        hud.LevelNumber = level;
        hud.Cash = cash;
        var charm = AddCard(CharmButtonName, safe, 0, "CHARM", CharmColor, out hud.CharmText);
        var speed = AddCard(SpeedButtonName, safe, 1, "SPEED", SpeedColor, out hud.SpeedText);
        var health = AddCard(HealthButtonName, safe, 2, "HEALTH", HealthColor, out hud.HealthText);
        hud.CharmButton = charm.GameObject;
        hud.SpeedButton = speed.GameObject;
        hud.HealthButton = health.GameObject;
        restart.OnClick.AddListener(hud.RestartLevel);
        charm.OnClick.AddListener(hud.PressedCharm);
        speed.OnClick.AddListener(hud.PressedSpeed);
        health.OnClick.AddListener(hud.PressedHealth);

        var cue = runner is null ? null : AddHandCue(safe, runner);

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

        return new HudParts(root, hud, progress, settings, touchSurface, level.GameObject, panel, eventSystem, safe, cue);
    }

    private static Button AddCard(string name, Transform safe, int row, string title, Color color, out Text levelText)
    {
        // A column down the left edge, clear of the middle of the screen where the first touch of
        // a run lands (the hand cue shows it there), and of the status plate at the foot.
        var size = new Vector2(240f, 250f);
        var card = UiParts.AddImage(name, safe, new Vector2(0f, 0f), new Vector2(140f, 520f + (row * 280f)), size, Plate, 32f);
        card.GameObject.Tag = LayoutTags.Card;
        UiParts.AddImage("Band", card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 52f), new Vector2(212f, 76f), color, 22f).RaycastTarget = false;
        UiParts.AddText("Title", card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 52f), new Vector2(212f, 70f), title, 40f, Color.White, outline: true);
        levelText = UiParts.AddText("Level", card.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 8f), new Vector2(212f, 70f), "LVL 1", 50f, Ink);
        var ad = UiParts.AddImage("Watch", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(190f, 58f), Coral, 29f);
        ad.RaycastTarget = false;
        UiParts.AddText("Label", ad.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190f, 58f), "AD  +1", 34f, Color.White);
        return card.GameObject.AddComponent<Button>();
    }

    private static HandCue AddHandCue(Transform safe, LeftRightMovement runner)
    {
        // Where the thumb rests to start a run: at the runner's feet, the words under the hand, all above the status plate.
        var cue = UiParts.Place("Hand Cue", safe, new Vector2(0.5f, 1f), new Vector2(0f, -345f), new Vector2(760f, 300f));
        var shown = UiParts.Place("Shown", cue.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(760f, 300f));
        shown.Tag = LayoutTags.Hint;
        var press = UiParts.AddImage("Press", shown.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(150f, 150f), Color.White.WithAlpha(0.35f), 75f);
        press.RaycastTarget = false;
        var hand = UiParts.Place("Hand", shown.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 115f), new Vector2(120f, 170f));
        UiParts.AddImage("Finger", hand.Transform, new Vector2(0.5f, 0f), new Vector2(-18f, 40f), new Vector2(44f, 90f), Color.White, 22f).RaycastTarget = false;
        UiParts.AddImage("Palm", hand.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -45f), new Vector2(110f, 100f), Color.White, 36f).RaycastTarget = false;
        UiParts.AddImage("Cuff", hand.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(96f, 26f), Coral, 10f).RaycastTarget = false;
        var words = UiParts.AddImage("Words", shown.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -32f), new Vector2(700f, 64f), Ink.WithAlpha(0.55f), 32f);
        words.RaycastTarget = false;
        UiParts.AddText("Label", words.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(700f, 64f), "HOLD AND DRAG TO STEER", 46f, Color.White);
        var behaviour = cue.AddComponent<HandCue>();
        behaviour.Runner = runner;
        behaviour.Hand = hand.GetComponent<UIRect>()!;
        behaviour.Press = press.GetComponent<UIRect>()!;
        behaviour.Shown = shown;
        return behaviour;
    }

    private static (GameObject Panel, Toggle Music, Toggle Sound) BuildSettingsPanel(Scene scene, Transform hud)
    {
        // Its own canvas above the HUD; the dim backdrop swallows touches meant for the HUD behind.
        var root = UiParts.FullScreenCanvas(scene, "SettingsPanel", PanelSortOrder, Dim);
        root.Transform.SetParent(hud, false);
        var safe = UiParts.SafeArea(root.Transform).Transform;

        // The accessibility rows stand under the switches; what stands below them moves down by their height.
        const float Below = AccessibilityRowsBuilder.Height + 10f;
        var panel = UiParts.AddImage("Panel", safe, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820f, 940f + Below), Plate.WithAlpha(1f), 48f);
        var top = new Vector2(0.5f, 0f);
        UiParts.AddText("Title", panel.Transform, top, new Vector2(0f, 110f), new Vector2(760f, 120f), "SETTINGS", 86f, Ink);
        var music = AddSwitch("MusicToggle", panel.Transform, 270f, "Music");
        var sound = AddSwitch("SoundToggle", panel.Transform, 410f, "Sound");
        AccessibilityRowsBuilder.AddTo(panel.Transform, 490f);
        var close = UiParts.AddButton(CloseSettingsButtonName, panel.Transform, top, new Vector2(0f, 820f + Below), new Vector2(480f, 130f), "CLOSE", Coral, Color.White, 60f);
        close.OnClick.AddListener(() => root.SetActive(false));
        Monetization.Consent.ConsentPreferencesBuilder.AddTo(panel.Transform, root.Transform, 610f + Below);
        root.AddComponent<SettingsPause>();
        root.SetActive(false);
        return (root, music, sound);
    }

    private static Toggle AddSwitch(string name, Transform panel, float y, string label)
    {
        var row = UiParts.Place(name + "Row", panel, new Vector2(0.5f, 0f), new Vector2(0f, y), new Vector2(640f, 120f));
        UiParts.AddText("Label", row.Transform, new Vector2(0f, 0.5f), new Vector2(190f, 0f), new Vector2(380f, 110f), label, 64f, Ink).Alignment = TextAlignment.Left;
        return SwitchLook.Add(name, row.Transform, new Vector2(1f, 0.5f), new Vector2(-110f, 0f), new Vector2(220f, 104f), Progress);
    }
}
