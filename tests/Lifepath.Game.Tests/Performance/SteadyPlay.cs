using Lifepath.Game.Scenes;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Performance;

/// <summary>
/// A stage scene played the way a person plays it, for as long as a test likes: on the runner
/// stages a finger goes down to start the run and then weaves from side to side; in the shop it
/// holds the stick and walks the player round a circle near the entrance, clear of the boxes and
/// the exit. Every stage the scene could lead to exists, so a slip never loads nothing.
/// </summary>
internal sealed class SteadyPlay : IDisposable
{
    // A finger low on the 540 x 960 window, where the run's touch surface and the shop's stick are.
    private static readonly Vector2 FingerStart = new(270f, 700f);

    private readonly bool walksWithStick;
    private Vector2 finger = FingerStart;
    private int frame;

    public SteadyPlay(string sceneName)
    {
        Game = new TestGame();
        Game.AddStubScenes(
            SceneNames.FirstTwo, SceneNames.Mom, SceneNames.Baby, SceneNames.BabyRaise,
            SceneNames.BabyMakeover, SceneNames.NaughtyBaby, SceneNames.Teenager, SceneNames.Shop);
        walksWithStick = sceneName == SceneNames.Shop;
        Game.Start(sceneName);
        Game.Host.Input.SetPointer(true, finger);
        Game.Step();
    }

    public TestGame Game { get; }

    /// <summary>Moves the finger for this frame and runs it.</summary>
    public void Frame(Action? step = null)
    {
        frame++;
        var turn = frame * TestGame.FrameSeconds * 1.5f;
        if (walksWithStick)
        {
            // Half a stick (70 window pixels is full) turning at 1.5 rad/s: a circle of about 1.5
            // units round a point 1.5 in front of the door the player came in by.
            var pull = 35f * new Vector2(MathF.Cos(turn), MathF.Sin(turn));
            finger = FingerStart + new Vector2(pull.X, -pull.Y);
        }
        else
        {
            // Left and right across the road, about 1.3 units either side, once every 4 seconds.
            finger = FingerStart with { X = FingerStart.X + (260f * MathF.Sin(turn)) };
        }

        Game.Host.Input.SetPointer(true, finger);
        if (step is null) Game.Step(); else step();
    }

    public void Dispose() => Game.Dispose();
}
