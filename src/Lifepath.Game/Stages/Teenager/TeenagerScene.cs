using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// "Teenager": the level opens in the teenager's bedroom behind the start of the track. A camera
/// tour shows the room, the girl on the bed and the road ahead; the needle meter then asks how
/// bold he is, he walks to the spot it picks, and the action chosen plays with the girl. Then he
/// turns to the door, and the first touch sends him out along the track: through one of two
/// career gates, past that career's items (good) and its rival's (bad), cash, games consoles and
/// an open manhole, to the finish line where the grown-up he becomes climbs the career stairs.
/// </summary>
public static class TeenagerScene
{
    /// <summary>The scene's name: how it is loaded, stored as "previosScene" and listed in the stage table.</summary>
    public const string Name = "Teenager";

    /// <summary>The stage's measures on the shared skeleton.</summary>
    public static readonly StageLayout Layout = new()
    {
        TrackLength = 150f,
        TrackWidth = 6f,
        FinishZ = TeenagerTrack.FinishZ,
        ScenerySeed = 14,
        RunSpeed = 6f,
        Sky = new Color(0.98f, 0.78f, 0.62f),
        FirstMusic = static sound => sound.BabySceneMusic,
    };

    // The landings of the career stairs, from the lowest.
    private static readonly string[] LadderCaptions = ["INTERN", "JUNIOR", "SENIOR", "THE BOSS"];

    // Gold confetti rising straight up from either side of the finish.
    private static readonly FinishBursts Confetti = new(2.6f, 0.2f, 0f, new Color(1f, 0.85f, 0.3f), new Color(1f, 0.4f, 0.6f, 0f), Spread: 25f, Gravity: 2f, Size: 0.12f, "Confetti", "Confetti");

    /// <summary>Builds the scene's objects.</summary>
    public static void Build(Scene scene)
    {
        TeenCharacters people = null!;
        var stage = StageSkeleton.Build(scene, Layout, () => (people = TeenCharacters.Build(scene, Bedroom.TeenStart, Bedroom.GirlSpot)).Teen);

        // The run waits for the bedroom: the hand-over wakes the runner.
        stage.Runner.Enabled = false;
        var (spots, tourCameras) = Bedroom.Build(scene, Layout.Sky);
        Levels(scene, people);
        Sequence(scene, stage, people, spots, tourCameras);
        Fall(scene, stage);
        Finish(scene, stage, people);
        StageSkeleton.KeptSound(scene, Layout.FirstMusic);
    }

    private static void Levels(Scene scene, TeenCharacters people)
    {
        // Wired before it wakes: its level start places the bills and opens a gate layout.
        var root = new GameObject("TeenagerLevels", scene);
        root.SetActive(false);
        var levels = root.AddComponent<TeenagerLevels>();
        levels.CurrencyPoints = TeenagerTrack.Points(scene, "Cash Points", TeenagerTrack.Cash);
        levels.PositivePoints = TeenagerTrack.Points(scene, "Good Item Points", TeenagerTrack.Good);
        levels.NegativePoints = TeenagerTrack.Points(scene, "Bad Item Points", TeenagerTrack.Bad);
        levels.Money = TeenPieces.Cash;
        levels.Doctor = TeenPieces.Doctor;
        levels.Scientist = TeenPieces.Scientist;
        levels.Worker = TeenPieces.Worker;
        levels.Police = TeenPieces.Police;
        levels.Needle = people.Needle;
        levels.Book = people.Book;
        levels.ConstructionHat = people.ConstructionHat;
        levels.PoliceHat = people.PoliceHat;
        levels.PlayerAnim = people.TeenAnim;
        levels.GirlAnim = people.GirlAnim;
        levels.Player = people.Teen;
        levels.GateTypes = CareerGates.Build(scene, TeenagerTrack.GateZ);
        foreach (var position in TeenagerTrack.Consoles)
        {
            var console = TeenPieces.Obstacle.Instantiate(scene.Host);
            console.Transform.Position = position;
            console.GetComponent<ObstaclePiece>()!.Stage = levels;
        }

        TeenInterface.CareerBar(scene, levels);
        var screens = StageSkeleton.EndScreens(scene, levels.Continue, levels.Retry, levels.PrivacyPolicyLink);
        levels.LevelComplete = screens.Complete.Root;
        levels.CashPrice = screens.Complete.Reward;
        levels.LevelFailed = screens.Failed.Root;

        // The one way this level fails is an empty career bar at the finish.
        screens.Failed.Message.Value = "Your career bar was empty at the finish.\nTake your career's green items, dodge the rest.";
        root.SetActive(true);
    }

    private static void Sequence(Scene scene, StageFrame stage, TeenCharacters people, Transform[] spots, GameObject[] tourCameras)
    {
        var root = new GameObject("TeenagerManager", scene);
        var manager = root.AddComponent<TeenagerManager>();
        manager.Target1 = spots[0];
        manager.Target2 = spots[1];
        manager.Target3 = spots[2];
        manager.MoveSpeed = 3f;
        manager.Animator = people.TeenAnim;
        manager.BedGirlAnimator = people.GirlAnim;

        // Beside the bed, facing the spot the girl steps down to (the set-up moves her 0.4 toward the room).
        var kiss = new GameObject("Kiss Spot", scene).Transform;
        kiss.Position = new Vector3(Bedroom.GirlSpot.X - 1.2f, 0f, Bedroom.GirlSpot.Z);
        manager.KissSpot = kiss;
        manager.Camlist = [tourCameras[0], tourCameras[1], tourCameras[2], stage.Camera.GameObject];
        var (meter, gauge, slider) = MeterPanel.Build(scene, manager);
        manager.ObjectsToHide = [meter];
        manager.SkipHint = TeenInterface.SkipHint(scene);
        manager.SpeedoMeterScript = gauge;
        manager.SliderValue = slider;
        manager.ChooseActionPanel = ActionPanel.Build(scene, manager);

        var handOver = root.AddComponent<BedroomToRun>();
        handOver.Manager = manager;
        handOver.Runner = stage.Runner;
        handOver.ActionPanel = manager.ChooseActionPanel;
        handOver.Prompt = TeenInterface.RunPrompt(scene);
        handOver.Cards = [stage.Hud.GamePlay.CharmButton, stage.Hud.GamePlay.SpeedButton, stage.Hud.GamePlay.HealthButton];
        handOver.FaceToward = people.Girl.Transform;
    }

    // The finish line swaps the teenager for the grown-up, who climbs the career ladder beyond
    // it; wherever the climb ends, the complete screen follows.
    private static void Finish(Scene scene, StageFrame stage, TeenCharacters people)
    {
        var stairs = StairsBuilder.Build(scene, people.GrownUp, TeenagerTrack.StairsFootZ, Layout.TrackWidth, captions: LadderCaptions, companion: _ => Partner(scene));
        stairs.FinalTrigger.AddComponent<TeenEndTriggers>();

        var line = StageSkeleton.FinishLine(scene, Layout);
        var cleared = line.AddComponent<TeenagerLevelCleared>();
        cleared.MovementScript = stage.Runner;
        cleared.Particles = Celebration(scene);
        cleared.BabyAnim = people.GrownUpAnim;
        cleared.S1 = stairs.Landings[0];
        cleared.S2 = stairs.Landings[1];
        cleared.S3 = stairs.Landings[2];
        cleared.Vc = stage.Camera;
        cleared.OldChar = people.Teen;
        cleared.NewChar = people.GrownUp;
        cleared.LevelNumber = stage.Hud.LevelLabel;
        cleared.GamePlay = stage.Hud.TouchSurface;
    }

    private static GameObject Partner(Scene scene) => CharacterBuilder.Build(scene, CharacterKind.Bride, "Partner");

    private static GameObject Celebration(Scene scene) => Confetti.Build(scene, "Finish Celebration", TeenagerTrack.FinishZ);

    private static void Fall(Scene scene, StageFrame stage)
    {
        var hole = TeenPieces.Manhole.Instantiate(scene.Host);
        hole.Transform.Position = TeenagerTrack.Manhole;
        var back = new GameObject("Fall Back Point", scene).Transform;
        back.Position = TeenagerTrack.FallBack;
        var down = hole.AddComponent<TeenDown>();
        down.EndPoint = back;
        down.Script = stage.Runner;
        down.GamePlay = stage.Hud.TouchSurface;
        down.Player = stage.Character;
    }
}
