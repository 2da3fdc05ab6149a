using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Baby;

/// <summary>
/// Plays the real "Baby" scene with a finger: it presses once to start the run and then drags
/// sideways, frame by frame, toward the lane the plan gives for the next spot of the track (a
/// choice, a line of bills, a doorway), a few dozen pixels a frame at most, as a player would.
/// </summary>
internal sealed class BabyLevelRun : IDisposable
{
    private readonly SteeringFinger finger;

    public BabyLevelRun()
    {
        Game = new TestGame();
        finger = new SteeringFinger(Game, new Vector2(540f, 1300f));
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

    public BabyLevel Level => TestHost.Current.Host.Find<BabyLevel>() ?? throw new Xunit.Sdk.XunitException("No level manager in the scene.");

    public GameObject Child => Level.Player!;

    /// <summary>Runs from the first touch until the child reaches z (or stops for good), heading for each planned lane in turn; then lifts the finger.</summary>
    public void SteerTo(float untilZ, params (float Z, float X)[] plan)
    {
        finger.SteerTo(Child.Transform, untilZ, plan);
    }

    public void Dispose() => Game.Dispose();
}
