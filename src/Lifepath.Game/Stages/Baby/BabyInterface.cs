using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Hud;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The "Baby" level's own screen furniture: its bar and the end screens bound to the level manager.</summary>
internal static class BabyInterface
{
    private static readonly Color BarFill = new(0.4f, 0.72f, 1f);
    private static readonly Color Ink = new(0.2f, 0.3f, 0.45f);

    /// <summary>The bar, filled to the manager's start value; its canvas is the level's in-world labels.</summary>
    public static void Bar(Scene scene, BabyLevel level)
    {
        var plate = StatusPlate.Build(scene, "Happy Baby Bar", "Happy Baby", level.Happiness, BarFill, Ink, "Sad", "Happy", badLowHalf: true);
        level.Fill = plate.Fill;
        level.CanvasWorld = plate.Root;
    }

    /// <summary>The shared end screens bound to the manager's continue, retry and privacy buttons.</summary>
    public static void EndScreens(Scene scene, BabyLevel level)
    {
        var screens = StageSkeleton.EndScreens(scene, level.Continue, level.Retry, level.PrivacyPolicyLink);
        level.CompleteScreen = screens.Complete.Root;
        level.CashReward = screens.Complete.Reward;
        level.FailScreen = screens.Failed.Root;
        level.FailedReason = screens.Failed.Message;
        screens.Failed.Message.Value = "Baby's happiness ran out.\nTake the happy things, dodge the sad ones.";
    }
}
