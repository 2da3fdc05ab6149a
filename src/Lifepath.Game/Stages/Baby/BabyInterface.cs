using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The "Baby" level's own screen furniture: its bar and the end screens bound to the level manager.</summary>
internal static class BabyInterface
{
    private static readonly Color BarFill = new(0.4f, 0.72f, 1f);

    /// <summary>The bar, filled to the manager's start value; its canvas is the level's in-world labels.</summary>
    public static void Bar(Scene scene, BabyLevel level)
    {
        var (root, fill) = BarCanvas.Build(scene, "Happy Baby", "Sad", "Happy", level.oldtarget, BarFill);
        level.fill = fill;
        level.canvasWorld = root;
    }

    /// <summary>The shared end screens bound to the manager's continue, retry and privacy buttons.</summary>
    public static void EndScreens(Scene scene, BabyLevel level)
    {
        var screens = StageSkeleton.EndScreens(scene, level.NextScene, level.Rery, level.PrivacyPolicyLink);
        level.completeScreen = screens.Complete.Root;
        level.cashReward = screens.Complete.Reward;
        level.failScreen = screens.Failed.Root;
    }
}
