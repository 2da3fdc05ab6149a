using Lifepath.Game.Runner;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// "Baby": the child crawls from z = 0 through pairs of good and bad choices, bills worth 20 and
/// two door walls (one doorway opens, the other is shut and ends the run), and grows up on the
/// way: a gate makes the baby a two-year-old, a later one a teenager. The bar the choices move
/// decides at the finish whether the level fails and how high the child climbs.
/// </summary>
public static class BabyScene
{
    /// <summary>The scene's name: how it is loaded, stored as "previosScene" and listed in the stage table.</summary>
    public const string Name = "Baby";

    public const float FinishZ = 120f;

    /// <summary>Where the two growth gates stand: to two years old, then to a teenager.</summary>
    public const float FirstGrowthZ = 36f;

    public const float SecondGrowthZ = 86f;

    /// <summary>Where the stairs start, a little past the finish.</summary>
    public const float StairsFootZ = 125f;

    private const float StartBar = 0.5f;

    // The two gates of a choice stand a little apart, so a child can take one of them, never both.
    private const float ChoiceX = 1.45f;

    /// <summary>The stage's measures on the shared skeleton.</summary>
    public static readonly StageLayout Layout = new()
    {
        RunnerPose = RunnerPose.Walking,
        TrackLength = 150f,
        TrackWidth = 6f,
        FinishZ = FinishZ,
        ScenerySeed = 23,
        RunSpeed = 5f,
        Sky = new Color(0.7f, 0.85f, 1f),
        CameraDistance = 5.5f,
        CameraHeight = 3f,
        FirstMusic = static sound => sound.BabySceneMusic,
    };

    // The choices along the track, good caption first: z, good on the left, and the two captions.
    private static readonly (float Z, bool GoodLeft, string Good, string Bad)[] Choices =
    [
        (14f, true, "Milk", "Candy"),
        (28f, false, "Bath Time", "Mud Puddle"),
        (62f, true, "Story Books", "Tablet"),
        (78f, false, "Vegetables", "Fast Food"),
        (104f, true, "Homework", "Video Games"),
    ];

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(Scene scene)
    {
        BabyCharacter child = null!;
        var stage = StageSkeleton.Build(scene, Layout, () => (child = BabyCharacter.Build(scene, new Vector3(0f, 0f, 1f))).Root);
        var level = Manager(scene, child);

        foreach (var (z, goodLeft, good, bad) in Choices)
        {
            BabyTrackPieces.Choice(scene, level, good, good: true, goodLeft ? -ChoiceX : ChoiceX, z);
            BabyTrackPieces.Choice(scene, level, bad, good: false, goodLeft ? ChoiceX : -ChoiceX, z);
        }

        Bills(scene, level);
        BabyTrackPieces.DoorWall(scene, 52f, Layout.TrackWidth, openOnLeft: true, "PLAYROOM", "STAIRS DOWN", stage.Runner, stage.Hud.TouchSurface);
        BabyTrackPieces.DoorWall(scene, 96f, Layout.TrackWidth, openOnLeft: false, "SCHOOL", "SKIP CLASS", stage.Runner, stage.Hud.TouchSurface);
        GrowthGate(scene, "2 YEARS OLD", FirstGrowthZ, teen: true);
        GrowthGate(scene, "TEENAGER", SecondGrowthZ, teen: false);
        var stairs = Stairs(scene, child);
        Finish(scene, stage, child, stairs);
        StageSkeleton.KeptSound(scene, Layout.FirstMusic);
    }

    private static BabyLevel Manager(Scene scene, BabyCharacter child)
    {
        var root = new GameObject("BabyLevel", scene);
        var level = root.AddComponent<BabyLevel>();
        level.Happiness = StartBar;
        level.PlayerAnim = child.Anim;
        level.Player = child.Root;
        level.Baby = child.Newborn;
        level.TwoYear = child.TwoYearOld;
        level.Teenager = child.Teenager;
        BabyInterface.Bar(scene, level);
        BabyInterface.EndScreens(scene, level);
        return level;
    }

    private static void Bills(Scene scene, BabyLevel level)
    {
        // Short lines between the choices, leading the eye from one side to the other.
        ReadOnlySpan<(float X, float Z)> lines = [(0f, 19f), (-1.5f, 40f), (1.5f, 66f), (0f, 82f), (-1.5f, 108f)];
        foreach (var (x, z) in lines)
        {
            for (var i = 0; i < 3; i++)
            {
                BabyTrackPieces.Bill(scene, level, new Vector3(x, 0f, z + (i * 1.6f)));
            }
        }
    }

    // Four landings for the teenager the child has become; the friends on the lower three join
    // on the landing where the climb stops.
    private static StairsParts Stairs(Scene scene, BabyCharacter child) =>
        StairsBuilder.Build(scene, child.Root, StairsFootZ, Layout.TrackWidth, captions: ["Lonely", "Friends", "Popular", "Superstar"], companion: landing => Companion(scene, landing));

    private static GameObject Companion(Scene scene, int landing) => landing switch
    {
        1 => CharacterBuilder.Build(scene, CharacterKind.Child, "Little Friend"),
        2 => CharacterBuilder.Build(scene, CharacterKind.Teenager, "Best Friend"),
        _ => CharacterBuilder.Build(scene, CharacterKind.Girl, "Sweetheart"),
    };

    // The finish stops the run and, with anything on the bar, sends the child up to the landing
    // the bar earned; the top of the stairs opens the complete screen.
    private static void Finish(Scene scene, StageFrame stage, BabyCharacter child, StairsParts stairs)
    {
        var line = StageSkeleton.FinishLine(scene, Layout);
        var cleared = line.AddComponent<BabyLevelCleared>();
        cleared.Ending = BabyFinish.Climb;
        cleared.MovementScript = stage.Runner;
        cleared.Gameplay = stage.Hud.TouchSurface;
        cleared.LvlNumber = stage.Hud.LevelLabel;
        cleared.BabyAnim = child.Anim;
        cleared.Particles = FinishConfetti.Build(scene, FinishZ, Layout.TrackWidth);
        cleared.S1 = stairs.Landings[0];
        cleared.S2 = stairs.Landings[1];
        cleared.S3 = stairs.Landings[2];
        stairs.FinalTrigger.AddComponent<BabyEndTriggers>();

        // The teenager dances at the top while the complete screen is on its way.
        stairs.FinalTrigger.AddComponent<DanceDetector>();
    }

    private static void GrowthGate(Scene scene, string caption, float z, bool teen)
    {
        var gate = GateBuilder.Build(scene, caption, new Color(1f, 0.75f, 0.3f), Layout.TrackWidth, 3.2f);
        gate.Root.Name = teen ? "Growth Gate To Two" : "Growth Gate To Teenager";
        gate.Root.Transform.Position = new Vector3(0f, 0f, z);
        var growth = gate.Root.AddComponent<TransformationScript>();
        growth.Teen = teen;
        growth.Man = !teen;
    }
}
