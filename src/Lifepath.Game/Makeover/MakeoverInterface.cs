using Lifepath.Game.Baby;
using Lifepath.Game.Scenes;

namespace Lifepath.Game.Makeover;

/// <summary>The "Baby Makeover" level's own screen furniture: the look bar and the end screens bound to the baby run manager.</summary>
internal static class MakeoverInterface
{
    private static readonly Color BarFill = new(1f, 0.5f, 0.72f);

    /// <summary>The bar, filled to the manager's start value; its canvas is the level's in-world labels.</summary>
    public static void Bar(babyManager manager)
    {
        var (root, fill) = BarCanvas.Build("Baby's Look", "Messy", "Stylish", manager.oldtarget, BarFill);
        manager.fill = fill;
        manager.canvasWorld = root;
    }

    /// <summary>The shared end screens bound to the manager's continue, retry and privacy buttons.</summary>
    public static void EndScreens(babyManager manager)
    {
        var screens = StageSkeleton.EndScreens(manager.NextScene, manager.Rery, manager.PrivacyPolicyLink);
        manager.completeScreen = screens.Complete.Root;
        manager.cashReward = screens.Complete.Reward;
        manager.levelFailScreen = screens.Failed.Root;
    }
}
