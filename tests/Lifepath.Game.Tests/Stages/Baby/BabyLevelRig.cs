using Lifepath.Game.Runner;
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Tests.Support;
using static Lifepath.Game.Tests.Support.RigObjects;

namespace Lifepath.Game.Tests.Stages.Baby;

/// <summary>
/// The "Baby" level manager wired as its scene wires it (bar, end screens, age models, a HUD), a
/// child tagged "Player" with a kinematic body and an animator, carried by a runner. The child is
/// moved by hand; contacts come from the engine's physics steps.
/// </summary>
internal sealed class BabyLevelRig : IDisposable
{
    public BabyLevelRig(Action<BabyLevel>? wire = null)
    {
        Game = new TestGame();
        Level = null!;
        Child = null!;
        Runner = null!;
        Hud = null!;
        new Prefab("Baby Level", _ => Build(wire)).Instantiate(TestHost.Current.Host);
        Game.Step();
    }

    public TestGame Game { get; }

    public BabyLevel Level { get; private set; }

    /// <summary>The runner's root: tagged "Player", kinematic body, box collider, animator.</summary>
    public GameObject Child { get; private set; }

    public Animator ChildAnim => Child.GetComponent<Animator>()!;

    public LeftRightMovement Runner { get; private set; }

    public GamePlayScript Hud { get; private set; }

    /// <summary>A box trigger at a position, with a behaviour of type T on it (and a mesh, for pickups that hide their look).</summary>
    public static T Trigger<T>(Vector3 position, Vector3? size = null)
        where T : Behaviour, new()
        => RigObjects.Trigger<T>(typeof(T).Name, position, size ?? Vector3.One, withMesh: true);

    /// <summary>Puts the child at a point and runs two frames, so at least one physics step sees it there.</summary>
    public void MoveChild(Vector3 position)
    {
        Child.Transform.Position = position;
        Game.Step(2);
    }

    /// <summary>Walks the child into a trigger at z and back out again.</summary>
    public void PassThrough(float z)
    {
        MoveChild(new Vector3(0f, 0f, z));
        MoveChild(new Vector3(0f, 0f, z + 5f));
    }

    public void Dispose() => Game.Dispose();

    private GameObject Build(Action<BabyLevel>? wire)
    {
        var root = new GameObject("BabyLevel", TestHost.Current.Host);
        Level = root.AddComponent<BabyLevel>();

        Child = new GameObject("Baby", TestHost.Current.Host) { Tag = "Player" };
        Child.AddComponent<Rigidbody>().IsKinematic = true;
        var body = Child.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.5f, 1f, 0.5f);
        body.Center = new Vector3(0f, 0.5f, 0f);
        Runner = Child.AddComponent<LeftRightMovement>();
        Runner.Player = Child;
        Runner.PlayerAnimator = Child.AddComponent<Animator>();
        Runner.Pose = RunnerPose.Walking;
        Runner.Speed = 4f;
        Child.Transform.Position = new Vector3(0f, 0f, -30f);

        var canvas = new GameObject("HUD", TestHost.Current.Host);
        canvas.AddComponent<Canvas>();
        Hud = canvas.AddComponent<GamePlayScript>();
        Hud.Cash = UiChild<Text>(canvas, "Cash");
        Level.Fill = UiChild<Image>(canvas, "Fill");
        Level.Fill.FillAmount = 0.5f;
        Level.Happiness = 0.5f;
        Level.CompleteScreen = Screen("Level Complete");
        Level.CashReward = UiChild<Text>(Level.CompleteScreen, "Reward");
        Level.FailScreen = Screen("Level Failed");
        Level.Baby = new GameObject("Newborn", TestHost.Current.Host);
        Level.TwoYear = Hidden("Two Year Old");
        Level.Teenager = Hidden("Teenager");
        wire?.Invoke(Level);
        return root;
    }
}
