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
        var plate = StatusPlate.Build(scene, "Happy Baby Bar", "Happy Baby", level.oldtarget, BarFill, Ink, "Sad", "Happy");
        level.fill = plate.Fill;
        level.canvasWorld = plate.Root;
    }

    /// <summary>The shared end screens bound to the manager's continue, retry and privacy buttons.</summary>
    public static void EndScreens(Scene scene, BabyLevel level)
    {
        var screens = StageSkeleton.EndScreens(scene, level.NextScene, level.Rery, level.PrivacyPolicyLink);
        level.completeScreen = screens.Complete.Root;
        level.cashReward = screens.Complete.Reward;
        level.failScreen = screens.Failed.Root;
        level.failedReason = screens.Failed.Message;
        screens.Failed.Message.Value = "Baby's happiness ran out.\nTake the happy things, dodge the sad ones.";
    }
}
