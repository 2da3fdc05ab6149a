using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The "Baby" level's own screen furniture: its bar and the end screens bound to the level manager.</summary>
internal static class BabyInterface
{
    private static readonly Color BarFill = new(0.4f, 0.72f, 1f);

    /// <summary>The bar, filled to the manager's start value; its canvas is the level's in-world labels.</summary>
    public static void Bar(Scene scene, BabyLevel level)
    {
        var (root, fill) = BarCanvas.Build(scene, "Happy Baby", "Sad", "Happy", level.Happiness, BarFill);
        level.Fill = fill;
        level.CanvasWorld = root;
    }

    /// <summary>The shared end screens bound to the manager's continue, retry and privacy buttons.</summary>
    public static void EndScreens(Scene scene, BabyLevel level)
    {
        var screens = StageSkeleton.EndScreens(scene, level.Continue, level.Retry, level.PrivacyPolicyLink);
        level.CompleteScreen = screens.Complete.Root;
        level.CashReward = screens.Complete.Reward;
        level.FailScreen = screens.Failed.Root;
    }
}
