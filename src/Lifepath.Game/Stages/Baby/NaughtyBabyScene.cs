using Lifepath.Game.Runner;
using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// "Naughty Baby": a baby crawls through toy towers to knock down, a wall it flips at and then
/// smashes while another baby crawls out, a hot stove that ends the run, a rewarded rocket ride
/// and a rewarded escalator, to the finish and the climb to the top landing; the level pays a
/// fixed 350 whatever was collected.
/// </summary>
public static class NaughtyBabyScene
{
    /// <summary>The scene's name: how it is loaded, stored as "previosScene" and listed in the stage table.</summary>
    public const string Name = "Naughty Baby";

    public const float FinishZ = 150f;

    /// <summary>The stage's measures on the shared skeleton.</summary>
    public static readonly StageLayout Layout = new()
    {
        RunnerPose = RunnerPose.Walking,
        TrackLength = 185f,
        TrackWidth = 6f,
        FinishZ = FinishZ,
        ScenerySeed = 33,
        RunSpeed = 5f,
        Sky = new Color(0.78f, 0.9f, 0.98f),
        CameraDistance = 5.5f,
        CameraHeight = 3f,
        FirstMusic = static sound => sound.BabySceneMusic,
    };

    private static readonly Color Orange = new(1f, 0.6f, 0.2f);

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(Scene scene)
    {
        BabyManager manager = null!;
        GameObject baby = null!;
        var stage = StageSkeleton.Build(scene, Layout, () =>
        {
            var (root, made) = BabyStage.Player(scene, new Vector3(0f, 0f, 1f), new Vector3(1f, 1f, 1.2f), new Vector3(0f, 0.5f, 0f));
            manager = made;
            baby = CharacterBuilder.Build(scene, CharacterLooks.For(CharacterKind.Baby) with { Top = new Color(1f, 0.55f, 0.3f) }, "Naughty Baby", crawls: true);
            baby.Transform.SetParent(made.Transform, false);
            return root;
        });
        stage.Runner.PlayerAnimator = baby.GetComponent<Animator>()!;
        manager.Happiness = 0.3f;
        manager.Baby = baby;
        manager.Gameplay = stage.Hud.TouchSurface;
        BabyStage.Ground(scene, Layout);
        BabyStage.StatusBar(scene, manager, "Naughty meter", Orange);

        var wallBaby = NaughtyTrack.Build(scene, stage, baby, Layout.TrackWidth);

        // Between the toy wall and the escalator: the car or the wings (one lane each), and the glove near the end.
        var lane = Layout.TrackWidth / 4f;
        RewardedItems.Car(scene, new Vector3(-lane, 0f, 84f), manager, baby);
        RewardedItems.Wings(scene, new Vector3(lane, 0f, 84f), manager, baby);
        RewardedItems.Glove(scene, new Vector3(lane, 0f, 130f));
        var breaker = manager.GameObject.AddComponent<WallBreaker>();
        breaker.Movementscript = stage.Runner;
        breaker.WallBaby = wallBaby;

        // The naughty climb picks no landing: the baby climbs to the top, where the scene stops it.
        var (_, stairs) = BabyStage.FinishAndStairs(scene, Layout, stage, ["1", "2", "3", "4  TOP"], null, BabyVariant.Naughty);
        var top = stairs.Points[^1];
        top.IsLastPoint = true;
        top.Stop = StairsStop.OwnWalkerStays;
        top.PlayerAnim = stage.Runner.PlayerAnimator;
        BabyStage.EndScreens(scene, manager);
        StageSkeleton.KeptSound(scene, Layout.FirstMusic);
    }
}
