using Lifepath.Game.Audio;
using Lifepath.Game.Stages.Teenager;
using Lifepath.Game.Tests.Support;
using static Lifepath.Game.Tests.Support.RigObjects;

namespace Lifepath.Game.Tests.Stages.Teenager;

/// <summary>
/// A teenager level manager wired as a scene wires it (career bar, the four career templates and
/// props, end screens, the teenager tagged "Player" with a kinematic body), on a headless game
/// with the sound manager, without the scene's track. The teenager is moved by hand; contacts come
/// from the engine's physics steps.
/// </summary>
internal sealed class TeenRig : IDisposable
{
    public TeenRig(int seed = 1, Action<TeenagerLevels>? wire = null)
    {
        Game = new TestGame(seed: seed);
        Game.AddStubScenes(SceneName);
        Game.Start(SceneName);
        Levels = null!;
        Teen = null!;
        Sound = SoundManagerPrefab.Create(TestHost.Current.Scene).GetComponent<SoundManager>()!;
        new Prefab("TeenagerLevels", _ => Build(wire)).Instantiate(TestHost.Current.Host);
        Game.Step();
    }

    /// <summary>The empty scene the rig is built in, so a reload has somewhere to go.</summary>
    public const string SceneName = "Teenager Rig";

    public TestGame Game { get; }

    public SoundManager Sound { get; }

    public AudioSource Sfx => Sound.SfxSource;

    public TeenagerLevels Levels { get; private set; }

    /// <summary>The teenager's root: tagged "Player", kinematic body, box collider, animator.</summary>
    public GameObject Teen { get; private set; }

    public Animator TeenAnim => Levels.PlayerAnim!;

    /// <summary>The four career item templates by career, each marking its copies with its name.</summary>
    public static Prefab Item(string career) => new(career + " Item", _ =>
    {
        var item = new GameObject(career + " Item", TestHost.Current.Host);
        var box = item.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(0.8f, 1f, 0.6f);
        return item;
    });

    /// <summary>A box trigger at a position, with a behaviour of type T on it.</summary>
    public static T Trigger<T>(string name, Vector3 position, Vector3 size)
        where T : Behaviour, new()
        => RigObjects.Trigger<T>(name, position, size);

    /// <summary>Points along the track at the given z, in the middle lane.</summary>
    public static Transform[] Points(string name, params float[] zs)
    {
        var points = new Transform[zs.Length];
        for (var i = 0; i < zs.Length; i++)
        {
            points[i] = new GameObject(name + " " + i, TestHost.Current.Host).Transform;
            points[i].Position = new Vector3(0f, 0.5f, zs[i]);
        }

        return points;
    }

    /// <summary>Puts the teenager at a point and runs two frames, so at least one physics step sees it there.</summary>
    public void MoveTeen(Vector3 position)
    {
        Teen.Transform.Position = position;
        Game.Step(2);
    }

    /// <summary>Walks the teenager forward through every z in turn, stepping back out of reach in between.</summary>
    public void PassThrough(params float[] zs)
    {
        foreach (var z in zs)
        {
            MoveTeen(new Vector3(0f, 0f, z));
            MoveTeen(new Vector3(0f, 0f, z + 3f));
        }
    }

    /// <summary>The shown roots of the scene that carry a T, nearest z first.</summary>
    public static List<GameObject> RootsWith<T>()
        where T : Component
    {
        var found = new List<GameObject>();
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            if (root.ActiveSelf && root.GetComponent<T>() is not null)
            {
                found.Add(root);
            }
        }

        found.Sort((a, b) => a.Transform.Position.Z.CompareTo(b.Transform.Position.Z));
        return found;
    }

    public void Dispose() => Game.Dispose();

    private GameObject Build(Action<TeenagerLevels>? wire)
    {
        var root = new GameObject("TeenagerLevels", TestHost.Current.Host);
        root.SetActive(false);
        Levels = root.AddComponent<TeenagerLevels>();

        Teen = new GameObject("Teenager", TestHost.Current.Host) { Tag = "Player" };
        Teen.AddComponent<Rigidbody>().IsKinematic = true;
        var body = Teen.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.6f, 1.8f, 0.6f);
        body.Center = new Vector3(0f, 0.9f, 0f);
        Levels.PlayerAnim = Teen.AddComponent<Animator>();
        Levels.Player = Teen;
        Teen.Transform.Position = new Vector3(0f, 0f, -30f);

        Levels.Doctor = Item("Doctor");
        Levels.Scientist = Item("Scientist");
        Levels.Worker = Item("Worker");
        Levels.Police = Item("Police");
        Levels.Needle = Hidden("Needle");
        Levels.Book = Hidden("Book");
        Levels.ConstructionHat = Hidden("Construction Hat");
        Levels.PoliceHat = Hidden("Police Hat");

        var canvas = new GameObject("Career Canvas", TestHost.Current.Host);
        canvas.AddComponent<Canvas>();
        Levels.CanvasWorld = canvas;
        Levels.Fill = UiChild<Image>(canvas, "Career Fill");
        Levels.LevelComplete = Screen("Level Complete");
        Levels.CashPrice = UiChild<Text>(Levels.LevelComplete, "Reward");
        Levels.LevelFailed = Screen("Level Failed");
        wire?.Invoke(Levels);
        root.SetActive(true);
        return root;
    }
}
