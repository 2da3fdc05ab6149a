using Lifepath.Game.Baby;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Baby;

/// <summary>
/// Plays the real "Baby" scene with a finger: it presses once to start the run and then drags
/// sideways, frame by frame, toward the lane the plan gives for the next spot of the track (a
/// choice, a line of bills, a doorway), a few dozen pixels a frame at most, as a player would.
/// </summary>
internal sealed class BabyLevelRun : IDisposable
{
    private const float MaxDragPerFrame = 40f;

    // The runner moves x by drag pixels × frame time × 0.3.
    private const float UnitsPerPixel = TestGame.FrameSeconds * 0.3f;

    private Vector2 finger = new(270f, 700f);

    public BabyLevelRun()
    {
        Game = new TestGame();
        Game.AddStubScenes("Shop", "First Two");
        Game.Start("Baby");
    }

    /// <summary>The lanes of a run that takes every good choice, every bill and the open doorways.</summary>
    public static (float Z, float X)[] GoodPlan { get; } =
    [
        (14f, -1.45f), (22.5f, 0f), (28f, 1.45f), (43.5f, -1.5f), (52f, -1.4f), (62f, -1.45f),
        (69.5f, 1.5f), (78f, 1.45f), (85.5f, 0f), (96f, 1.4f), (104f, -1.45f), (111.5f, -1.5f),
    ];

    /// <summary>The lanes of a run that takes every bad choice, but still the open doorways.</summary>
    public static (float Z, float X)[] BadPlan { get; } =
    [
        (14f, 1.45f), (28f, -1.45f), (52f, -1.4f), (62f, 1.45f), (78f, -1.45f), (96f, 1.4f), (104f, 1.45f),
    ];

    public TestGame Game { get; }

    public BabyLevel Level => BabyLevel.instance ?? throw new Xunit.Sdk.XunitException("No level manager in the scene.");

    public GameObject Child => Level.player!;

    /// <summary>Runs from the first touch until the child reaches z (or stops for good), heading for each planned lane in turn; then lifts the finger.</summary>
    public void SteerTo(float untilZ, params (float Z, float X)[] plan)
    {
        Game.Host.Input.SetPointer(true, finger);
        Game.Step();
        var still = 0;
        for (var frame = 0; frame < 60 * 60 && Child.Transform.Position.Z < untilZ && still < 30; frame++)
        {
            var position = Child.Transform.Position;
            var next = Array.FindIndex(plan, spot => spot.Z > position.Z - 0.5f);
            var target = next < 0 ? 0f : plan[next].X;
            var drag = Math.Clamp((target - position.X) / UnitsPerPixel, -MaxDragPerFrame, MaxDragPerFrame);
            finger += new Vector2(drag, 0f);
            Game.Host.Input.SetPointer(true, finger);
            Game.Step();
            still = Child.Transform.Position.Z == position.Z ? still + 1 : 0;
        }

        Game.Host.Input.SetPointer(false, finger);
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
