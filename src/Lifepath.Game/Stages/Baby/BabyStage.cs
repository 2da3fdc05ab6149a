using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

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

    private const int StatusSortOrder = 6;

    private static readonly Color Ink = new(0.3f, 0.16f, 0.34f);
    private static readonly Color Plate = new(1f, 0.98f, 0.95f, 0.75f);
    private static readonly Color Groove = new(0.3f, 0.16f, 0.34f, 0.25f);
    private static readonly Color Tick = new(0.3f, 0.16f, 0.34f, 0.6f);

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

    /// <summary>The bar under the HUD's top row, its fill at the manager's value; bands, when given, are named under it between ticks, and a bar whose left half is the bad side stripes it.</summary>
    public static GameObject StatusBar(Scene scene, BabyManager manager, string title, Color fillColor, string[]? bands = null, bool badLeftHalf = false)
    {
        var root = UiParts.ScreenCanvas(scene, "Baby Status", StatusSortOrder);
        var top = new Vector2(0.5f, 0f);
        var plate = UiParts.AddImage("Status Plate", root.Transform, top, new Vector2(0f, 360f), new Vector2(720f, 170f), Plate, 36f);
        plate.RaycastTarget = false;
        var label = UiParts.AddText("Status Label", plate.Transform, top, new Vector2(0f, 40f), new Vector2(680f, 64f), title, 54f, Color.White, outline: true);
        var grooveWidth = 600f;
        var groove = UiParts.AddImage("Status Groove", plate.Transform, top, new Vector2(0f, 100f), new Vector2(grooveWidth, 36f), Groove, 18f);
        groove.RaycastTarget = false;
        var fill = UiParts.AddImage("Status Fill", groove.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(grooveWidth, 36f), fillColor, 18f);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = manager.Happiness;
        if (badLeftHalf)
        {
            BarMarks.StripeLeftHalf(groove);
        }

        if (bands is { Length: > 0 })
        {
            var width = 1f / bands.Length;
            for (var i = 0; i < bands.Length; i++)
            {
                if (i > 0)
                {
                    UiParts.AddImage("Tick " + i, groove.Transform, new Vector2(i * width, 0.5f), Vector2.Zero, new Vector2(4f, 44f), Tick).RaycastTarget = false;
                }

                UiParts.AddText("Band " + bands[i], groove.Transform, new Vector2((i + 0.5f) * width, 1f), new Vector2(0f, 26f), new Vector2(grooveWidth * width, 36f), bands[i], 28f, Ink);
            }
        }

        manager.Fill = fill;
        manager.MomText = label;
        manager.CanvasWorld = root;
        return root;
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
