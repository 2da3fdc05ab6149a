using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Hud;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// What the baby manager's scenes share on top of the stage skeleton: the player under the
/// runner with the manager on it, solid ground for what falls, the bar under the HUD, the end
/// screens, and the finish with the stairs behind it.
/// </summary>
internal static class BabyStage
{
    /// <summary>How far past the finish line the stairs begin.</summary>
    public const float StairsGap = 4f;


    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);

    /// <summary>The runner's root (what the skeleton moves) with the player under it: tagged "Player", a trigger volume, a kinematic body and the manager.</summary>
    public static (GameObject Root, BabyManager Manager) Player(Scene scene, Vector3 start, Vector3 volumeSize, Vector3 volumeCenter)
    {
        var root = new GameObject("Runner", scene);
        root.Transform.Position = start;
        var player = new GameObject("Player", scene) { Tag = "Player" };
        player.Transform.SetParent(root.Transform, false);
        player.AddComponent<Rigidbody>().IsKinematic = true;
        var volume = player.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = volumeSize;
        volume.Center = volumeCenter;
        return (root, player.AddComponent<BabyManager>());
    }

    /// <summary>A solid floor under the track and its surroundings, so toppled blocks, bricks and hopping babies land on it.</summary>
    public static void Ground(Scene scene, StageLayout layout)
    {
        var ground = new GameObject("Ground", scene);
        ground.Transform.Position = new Vector3(0f, -0.5f, layout.TrackLength / 2f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(layout.TrackWidth + 30f, 1f, layout.TrackLength + 40f);
    }

    /// <summary>The status plate at its slot, its fill at the manager's value; bands, when given, are named under it between ticks, and a bar whose left half is the bad side stripes it.</summary>
    public static GameObject StatusBar(Scene scene, BabyManager manager, string title, Color fillColor, string[]? bands = null, bool badLowHalf = false)
    {
        var plate = StatusPlate.Build(scene, "Baby Status", title, manager.Happiness, fillColor, Ink, bands: bands, badLowHalf: badLowHalf);
        manager.Fill = plate.Fill;
        manager.MomText = plate.Label;
        manager.CanvasWorld = plate.Root;
        return plate.Root;
    }

    /// <summary>The shared end screens bound to the manager's buttons.</summary>
    public static void EndScreens(Scene scene, BabyManager manager)
    {
        var screens = StageSkeleton.EndScreens(scene, manager.Continue, manager.Retry, manager.PrivacyPolicyLink);
        manager.CompleteScreen = screens.Complete.Root;
        manager.CashReward = screens.Complete.Reward;
        manager.FailedScreen = screens.Failed.Root;
    }

    /// <summary>
    /// The finish line with its <see cref="BabyLevelCleared"/> and confetti, and the stairs the
    /// runner's root climbs from <see cref="StairsGap"/> past it, with the variant's end trigger on
    /// the top landing.
    /// </summary>
    public static (BabyLevelCleared Finish, StairsParts Stairs) FinishAndStairs(Scene scene, StageLayout layout, StageFrame stage, string[] captions, Func<int, GameObject?>? companion, BabyVariant variant)
    {
        var line = StageSkeleton.FinishLine(scene, layout);
        var finish = line.AddComponent<BabyLevelCleared>();
        finish.Ending = variant.Finish;
        finish.MovementScript = stage.Runner;
        finish.Gameplay = stage.Hud.TouchSurface;
        finish.LvlNumber = stage.Hud.LevelLabel;
        finish.Particles = Confetti(scene, layout.FinishZ, layout.TrackWidth / 2f);

        var stairs = StairsBuilder.Build(scene, stage.Character, layout.FinishZ + StairsGap, layout.TrackWidth, captions: captions, companion: companion);
        (finish.S1, finish.S2, finish.S3) = (stairs.Landings[0], stairs.Landings[1], stairs.Landings[2]);
        stairs.FinalTrigger.AddComponent<NaughtyEndTrigger>().Variant = variant;
        return (finish, stairs);
    }

    private static GameObject Confetti(Scene scene, float finishZ, float halfWidth) =>
        FinishCelebration.Build(scene, finishZ, halfWidth, [new(1f, 0.5f, 0.7f), new(0.5f, 0.8f, 1f), new(1f, 0.9f, 0.4f), new(0.6f, 0.95f, 0.6f)]);
}
