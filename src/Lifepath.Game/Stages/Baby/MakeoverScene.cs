using Lifepath.Game.Runner;
using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// "Baby Makeover": the baby crawls through four pairs of accessory gates (hair, diaper,
/// pyjamas, hat; each good piece +0.25 on the bar, each bad one -0.25) and lines of bills worth
/// 10. Below a quarter at the finish the level fails; otherwise the baby climbs to the landing
/// its look earned, walks on to the catwalk at the top and struts it: half full or better and the
/// girl there joins the baby through the fashion-show gate, less and she kicks it off.
/// </summary>
public static class MakeoverScene
{
    /// <summary>The scene's name: how it is loaded, stored as "previosScene" and listed in the stage table.</summary>
    public const string Name = "Baby Makeover";

    public const float FinishZ = 100f;

    /// <summary>Where the stairs start, a little past the finish.</summary>
    public const float StairsFootZ = 105f;

    /// <summary>Where the accessory gates stand, in the order hair, diaper, pyjamas, hat.</summary>
    public static readonly float[] AccessoryZ = [16f, 36f, 56f, 76f];

    private const float StartBar = 0.5f;

    private static readonly Color LookFill = new(1f, 0.5f, 0.72f);
    private const float GateX = 1.45f;

    /// <summary>The stage's measures on the shared skeleton.</summary>
    public static readonly StageLayout Layout = new()
    {
        RunnerPose = RunnerPose.Walking,
        TrackLength = 140f,
        TrackWidth = 6f,
        FinishZ = FinishZ,
        ScenerySeed = 31,
        RunSpeed = 4.5f,
        Sky = new Color(0.98f, 0.8f, 0.9f),
        CameraDistance = 5f,
        CameraHeight = 2.8f,
        FirstMusic = static sound => sound.BabySceneMusic,
    };

    // Each pair: the good piece, its caption, the bad piece, its caption, and whether the good one is on the left.
    private static readonly (BabyAccessories.MakeOver Good, string GoodCaption, BabyAccessories.MakeOver Bad, string BadCaption, bool GoodLeft)[] Pairs =
    [
        (BabyAccessories.MakeOver.GoodHair, "Cute Curls", BabyAccessories.MakeOver.BadHair, "Messy Hair", true),
        (BabyAccessories.MakeOver.GoodDiaper, "Fresh Diaper", BabyAccessories.MakeOver.BadDiaper, "Dirty Diaper", false),
        (BabyAccessories.MakeOver.GoodPyjamas, "Cozy Pyjamas", BabyAccessories.MakeOver.BadPyjamas, "Torn Pyjamas", true),
        (BabyAccessories.MakeOver.GoodHat, "Sun Hat", BabyAccessories.MakeOver.BadHat, "Bucket Hat", false),
    ];

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(Scene scene)
    {
        MakeoverRunner runner = null!;
        var stage = StageSkeleton.Build(scene, Layout, () => (runner = MakeoverRunner.Build(scene, new Vector3(0f, 0f, 1f))).Root);
        stage.Runner.PlayerAnimator = runner.Anim;
        var manager = Manager(scene, stage, runner);

        for (var i = 0; i < Pairs.Length; i++)
        {
            var (good, goodCaption, bad, badCaption, goodLeft) = Pairs[i];
            MakeoverPieces.Accessory(scene, good, goodCaption, goodLeft ? -GateX : GateX, AccessoryZ[i]);
            MakeoverPieces.Accessory(scene, bad, badCaption, goodLeft ? GateX : -GateX, AccessoryZ[i]);
        }

        Bills(scene);
        var stairs = StairsBuilder.Build(scene, runner.Root, StairsFootZ, Layout.TrackWidth, captions: ["Cute", "Sweet", "Stylish", "Superstar"]);
        foreach (var point in stairs.Points)
        {
            point.Stop = StairsStop.OwnWalkerWalksOn;
            point.PlayerAnim = runner.Anim;
        }

        Finish(scene, stage, runner, stairs);
        var walkOut = WalkOut(scene, runner, manager);
        MakeoverPieces.Catwalk(scene, stairs.EndPoint, walkOut, runner.Anim, manager);
        StageSkeleton.KeptSound(scene, Layout.FirstMusic);
    }

    private static BabyManager Manager(Scene scene, StageFrame stage, MakeoverRunner runner)
    {
        var manager = runner.Manager;
        manager.Variant = BabyVariant.Makeover;
        manager.Happiness = StartBar;
        manager.Baby = runner.Baby;
        manager.Gameplay = stage.Hud.TouchSurface;
        var look = runner.Look;
        manager.PositiveHair = look.PositiveHair;
        manager.NegativeHair = look.NegativeHair;
        manager.Diaper = look.Diaper;
        manager.GoodDiaper = look.GoodDiaper;
        manager.BadDiaper = look.BadDiaper;
        manager.GoodPejama = look.GoodPyjamas;
        manager.BadPejama = look.BadPyjamas;
        manager.GoodHat = look.GoodHat;
        manager.BadHat = look.BadHat;
        BabyStage.StatusBar(scene, manager, "Baby's Look", LookFill, ["Messy", "Cute", "Sweet", "Stylish"]);
        BabyStage.EndScreens(scene, manager);
        return manager;
    }

    private static void Bills(Scene scene)
    {
        ReadOnlySpan<(float X, float Z)> lines = [(0f, 24f), (-1.5f, 44f), (1.5f, 64f), (0f, 84f)];
        foreach (var (x, z) in lines)
        {
            for (var i = 0; i < 3; i++)
            {
                CashBuilder.Build(scene, new Vector3(x, 0f, z + (i * 1.6f)));
            }
        }
    }

    private static void Finish(Scene scene, StageFrame stage, MakeoverRunner runner, StairsParts stairs)
    {
        var line = StageSkeleton.FinishLine(scene, Layout);
        var cleared = line.AddComponent<BabyLevelCleared>();
        cleared.Ending = BabyVariant.Makeover.Finish;
        cleared.MovementScript = stage.Runner;
        cleared.Gameplay = stage.Hud.TouchSurface;
        cleared.LvlNumber = stage.Hud.LevelLabel;
        cleared.BabyAnim = runner.Anim;
        cleared.Particles = FinishConfetti.Build(scene, FinishZ, Layout.TrackWidth);
        cleared.S1 = stairs.Landings[0];
        cleared.S2 = stairs.Landings[1];
        cleared.S3 = stairs.Landings[2];
    }

    private static MakeOverLevel WalkOut(Scene scene, MakeoverRunner runner, BabyManager manager)
    {
        var root = new GameObject("MakeOverLevel", scene);
        var walkOut = root.AddComponent<MakeOverLevel>();

        // The baby run manager reports this level and owns its end screens; the walk-out only walks.
        walkOut.ReportsLevelStart = false;
        walkOut.Player = runner.Root;
        walkOut.PlayerAnim = runner.Anim;
        walkOut.Speed = 2;
        walkOut.FailScreen = manager.FailedScreen;
        return walkOut;
    }
}
