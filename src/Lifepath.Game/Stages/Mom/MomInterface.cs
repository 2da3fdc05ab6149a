using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// The Mom level's own screen furniture: the status bar with its label at the foot of the screen,
/// the end screens wired to the level manager, and the cash pop-ups of the end screen's count.
/// </summary>
internal static class MomInterface
{
    private const int StatusSortOrder = 6;

    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);
    private static readonly Color Plate = new(1f, 0.98f, 0.95f, 0.7f);
    private static readonly Color Groove = new(0.3f, 0.16f, 0.34f, 0.25f);
    private static readonly Color BarFill = new(0.98f, 0.45f, 0.62f);
    private static readonly Color Gain = new(0.25f, 0.7f, 0.35f);
    private static readonly Color Loss = new(0.9f, 0.3f, 0.3f);

    /// <summary>The gain pop-up: a green "+$" that rises from the wallet.</summary>
    public static readonly Prefab GainPopup = new("Gain Popup", scene => Popup(scene, "+$", Gain));

    /// <summary>The loss pop-up: a red "-$" that rises from the wallet.</summary>
    public static readonly Prefab LossPopup = new("Loss Popup", scene => Popup(scene, "-$", Loss));

    /// <summary>
    /// The status canvas (the level's in-world HUD, hidden at the finish) with the bar at 0.5 and
    /// "Neutral Mom". It sits at the foot of the screen, below the upgrade cards, where it covers
    /// only road already run; higher up it hid the next gates' captions until just before them.
    /// </summary>
    public static GameObject StatusBar(Scene scene, GameManager manager)
    {
        var root = UiParts.ScreenCanvas(scene, "Mom Status", StatusSortOrder);
        var top = new Vector2(0.5f, 0f);
        var plate = UiParts.AddImage("Status Plate", root.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(600f, 130f), Plate, 36f);
        plate.RaycastTarget = false;
        var label = UiParts.AddText("Status Label", plate.Transform, top, new Vector2(0f, 38f), new Vector2(560f, 64f), "Neutral Mom", 52f, Color.White, outline: true);
        UiParts.AddText("Evil End", plate.Transform, new Vector2(0f, 1f), new Vector2(55f, -35f), new Vector2(100f, 44f), "Evil", 30f, Ink);
        UiParts.AddText("Angel End", plate.Transform, new Vector2(1f, 1f), new Vector2(-60f, -35f), new Vector2(110f, 44f), "Angel", 30f, Ink);
        var groove = UiParts.AddImage("Status Groove", plate.Transform, top, new Vector2(0f, 95f), new Vector2(380f, 34f), Groove, 17f);
        groove.RaycastTarget = false;
        var fill = UiParts.AddImage("Status Fill", groove.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(380f, 34f), BarFill, 17f);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = manager.Happiness;
        BarMarks.StripeLeftHalf(groove);
        manager.Fill = fill;
        manager.Text = label;
        manager.Worldcanvas = root;
        return root;
    }

    /// <summary>The shared end screens bound to the manager; the complete screen's show starts the cash count, in or out as the ending decided.</summary>
    public static void EndScreens(Scene scene, GameManager manager, EndingRouteSwitch route)
    {
        var screens = StageSkeleton.EndScreens(scene, manager.Continue, manager.Retry, manager.PrivacyPolicyLink, route.CountReward);
        manager.LevelCompleteScreen = screens.Complete.Root;
        manager.CashReward = screens.Complete.Reward;
        manager.RewardCaption = screens.Complete.Caption;
        manager.FailedReason = screens.Failed.Message;
        manager.CashText = screens.Complete.Balance;
        manager.PHolder = screens.Complete.PopupHolder;
        manager.PCash = GainPopup;
        manager.NCash = LossPopup;
        manager.LevelFailed = screens.Failed.Root;
    }

    private static GameObject Popup(Scene scene, string text, Color color)
    {
        var popup = new GameObject("Popup", scene);
        var rect = popup.AddComponent<UIRect>();
        rect.Anchor = new Vector2(0.92f, 0.6f);
        rect.Size = new Vector2(140f, 70f);
        var label = popup.AddComponent<Text>();
        label.Value = text;
        label.FontSize = 56f;
        label.Color = color;
        label.Outline = true;
        popup.AddComponent<CashPopup>();
        return popup;
    }
}
