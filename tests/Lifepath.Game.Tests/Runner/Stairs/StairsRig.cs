using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Runner.Stairs;

/// <summary>
/// The staircase a stage lays out, foot at z = 5, with a character tagged "Player" (kinematic
/// body, box collider, animator) standing just before it and a companion waiting on landings 1
/// to 3. <see cref="Choose"/> picks a landing the way the level-end code does.
/// </summary>
internal sealed class StairsRig : IDisposable
{
    public const float FootZ = 5f;
    public const float Rise = 0.8f;

    public StairsRig()
    {
        Game = new TestGame();
        StairsParts? parts = null;
        new Prefab("Stairs Rig", _ =>
        {
            Character = new GameObject("Character", TestHost.Current.Host) { Tag = "Player" };
            Character.Transform.Position = new Vector3(1.5f, 0f, FootZ - 1.5f);
            Character.AddComponent<Rigidbody>().IsKinematic = true;
            var body = Character.AddComponent<BoxCollider>();
            body.Size = new Vector3(0.5f, 1f, 0.5f);
            body.Center = new Vector3(0f, 0.5f, 0f);
            Anim = Character.AddComponent<Animator>();
            parts = StairsBuilder.Build(TestHost.Current.Scene, Character, FootZ, rise: Rise, companion: static n =>
            {
                var companion = new GameObject("Companion " + n, TestHost.Current.Host);
                companion.AddComponent<Animator>();
                return companion;
            });
            return parts.Root;
        }).Instantiate(TestHost.Current.Host);
        Parts = parts!;
        Game.Step();
    }

    public TestGame Game { get; }

    public StairsParts Parts { get; }

    public StairsManager Stairs => Parts.Manager;

    public GameObject Character { get; private set; } = null!;

    public Animator Anim { get; private set; } = null!;

    public StairsController Landing(int number) => Parts.Landings[number - 1];

    /// <summary>Marks landing n as the last point and starts the climb, as the level end does.</summary>
    public void Choose(int landing)
    {
        Parts.Points[landing].IsLastPoint = true;
        Stairs.StopPoint = landing;
        if (landing <= 3)
        {
            Landing(landing).IsToStay = true;
        }

        Anim.SetBool("Walk", true);
        Stairs.Isstop = false;
    }

    /// <summary>Runs frames until the climb halts again (at most 10 seconds); the seconds it took.</summary>
    public float RunUntilStopped()
    {
        for (var frame = 1; frame <= 600; frame++)
        {
            Game.Step();
            if (Stairs.Isstop)
            {
                return frame * TestGame.FrameSeconds;
            }
        }

        throw new Xunit.Sdk.XunitException("The climb never stopped.");
    }

    /// <summary>The character has stopped on the last step below landing n's point, feet on a tread.</summary>
    public void AssertOnTopStep(int landing)
    {
        var position = Character.Transform.Position;
        var point = Parts.Points[landing].Transform.Position;
        Assert.InRange(point.Z - position.Z, 0f, 0.75f);
        Assert.InRange(point.Y - position.Y, 0f, Rise / 4f);
        Assert.InRange(position.X, -0.2f, 0.2f);
    }

    public void Dispose() => Game.Dispose();
}
