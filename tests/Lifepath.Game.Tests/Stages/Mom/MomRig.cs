using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Tests.Support;
using static Lifepath.Game.Tests.Support.RigObjects;

namespace Lifepath.Game.Tests.Stages.Mom;

/// <summary>
/// A Mom level manager wired the way the scene wires it (bar, label, outfits, end screens, the
/// mother tagged "Player" with a kinematic body), on a headless game, without the scene's track.
/// The mother is moved by hand; contacts come from the engine's physics steps.
/// </summary>
internal sealed class MomRig : IDisposable
{
    public MomRig(int seed = 1, Action<GameManager>? wire = null)
    {
        Game = new TestGame(seed: seed);
        Manager = null!;
        Mother = null!;
        new Prefab("GameManager", _ => Build(wire)).Instantiate(TestHost.Current.Host);
        Game.Step();
    }

    public TestGame Game { get; }

    public GameManager Manager { get; private set; }

    /// <summary>The mother's root: tagged "Player", kinematic body, box collider, animator.</summary>
    public GameObject Mother { get; private set; }

    public Animator MotherAnim => Manager.PlayerAnim;

    public GameObject[] Outfits { get; } = new GameObject[9];

    /// <summary>Platform templates that only mark where they were placed.</summary>
    public static Prefab[] MarkerPlatforms { get; } =
    [
        new Prefab("Husband Platform", static scene => new GameObject("GameObject", scene)),
        new Prefab("House Platform", static scene => new GameObject("GameObject", scene)),
        new Prefab("Baby Platform", static scene => new GameObject("GameObject", scene)),
    ];

    /// <summary>A box trigger at a position, with a behaviour of type T on it.</summary>
    public static T Trigger<T>(string name, Vector3 position, Vector3 size)
        where T : Behaviour, new()
        => RigObjects.Trigger<T>(name, position, size);

    /// <summary>A gate pair as a platform lays it out: the good gate on the left, the bad one on the right as its child.</summary>
    public static (GameObject Good, GameObject Bad) GatePair(float z)
    {
        var good = Trigger<GoodGate>("Good Gate", new Vector3(-1.25f, 0f, z), new Vector3(2.5f, 3f, 0.4f)).GameObject;
        var bad = Trigger<BadGate>("Bad Gate", new Vector3(1.25f, 0f, z), new Vector3(2.5f, 3f, 0.4f)).GameObject;
        bad.Transform.SetParent(good.Transform, true);
        return (good, bad);
    }

    /// <summary>Puts the mother at a point and runs two frames, so at least one physics step sees her there.</summary>
    public void MoveMother(Vector3 position)
    {
        Mother.Transform.Position = position;
        Game.Step(2);
    }

    public void Dispose() => Game.Dispose();

    private GameObject Build(Action<GameManager>? wire)
    {
        var root = new GameObject("GameManager", TestHost.Current.Host);
        Manager = root.AddComponent<GameManager>();
        Manager.Platforms = MarkerPlatforms;

        Mother = new GameObject("Mom", TestHost.Current.Host) { Tag = "Player" };
        Mother.AddComponent<Rigidbody>().IsKinematic = true;
        var body = Mother.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.6f, 1.8f, 0.6f);
        body.Center = new Vector3(0f, 0.9f, 0f);
        Manager.PlayerAnim = Mother.AddComponent<Animator>();
        Manager.Player = Mother;
        Mother.Transform.Position = new Vector3(0f, 0f, -30f);

        for (var i = 0; i < Outfits.Length; i++)
        {
            Outfits[i] = new GameObject("Outfit " + i, TestHost.Current.Host);
            Outfits[i].Transform.SetParent(Mother.Transform, false);
            Outfits[i].SetActive(i == 3 || i == 8);
        }

        Manager.MomOutfits = Outfits;
        var canvas = new GameObject("Status Canvas", TestHost.Current.Host);
        canvas.AddComponent<Canvas>();
        Manager.Worldcanvas = canvas;
        Manager.Fill = UiChild<Image>(canvas, "Status Fill");
        Manager.Fill.FillAmount = 0.5f;
        Manager.Text = UiChild<Text>(canvas, "Status Label");
        Manager.Text.Value = "Neutral Mom";
        Manager.LevelCompleteScreen = Screen("Level Complete");
        Manager.CashReward = UiChild<Text>(Manager.LevelCompleteScreen, "Reward");
        Manager.CashText = UiChild<Text>(Manager.LevelCompleteScreen, "Balance");
        Manager.PHolder = Manager.LevelCompleteScreen.Transform;
        Manager.PCash = new Prefab("Gain Popup", static scene => new GameObject("GameObject", scene));
        Manager.NCash = new Prefab("Loss Popup", static scene => new GameObject("GameObject", scene));
        Manager.LevelFailed = Screen("Level Failed");
        wire?.Invoke(Manager);
        return root;
    }
}
