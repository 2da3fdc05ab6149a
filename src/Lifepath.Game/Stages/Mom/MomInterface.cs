using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Hud;

namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// The Mom level's own screen furniture: the status bar with its label at the foot of the screen,
/// the end screens wired to the level manager, and the cash pop-ups of the end screen's count.
/// </summary>
internal static class MomInterface
{

    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);
    private static readonly Color BarFill = new(0.98f, 0.45f, 0.62f);
    private static readonly Color Gain = new(0.25f, 0.7f, 0.35f);
    private static readonly Color Loss = new(0.9f, 0.3f, 0.3f);

    /// <summary>The gain pop-up: a green "+$" that rises from the wallet.</summary>
    public static readonly Prefab GainPopup = new("Gain Popup", scene => Popup(scene, "+$", Gain));

    /// <summary>The loss pop-up: a red "-$" that rises from the wallet.</summary>
    public static readonly Prefab LossPopup = new("Loss Popup", scene => Popup(scene, "-$", Loss));

    /// <summary>The status plate (the level's in-world HUD, hidden at the finish) with the bar at the manager's start and "Neutral Mom".</summary>
    public static GameObject StatusBar(Scene scene, GameManager manager)
    {
        var plate = StatusPlate.Build(scene, "Mom Status", "Neutral Mom", manager.Happiness, BarFill, Ink, "Evil", "Angel", badLowHalf: true);
        manager.Fill = plate.Fill;
        manager.Text = plate.Label;
        manager.Worldcanvas = plate.Root;
        return plate.Root;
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
