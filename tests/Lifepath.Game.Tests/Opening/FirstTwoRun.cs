using Lifepath.Game.Opening;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Opening;

/// <summary>
/// Plays the real "First Two" scene with a finger: one press starts the run, then a sideways drag
/// frame by frame keeps the runner in the lane the plan gives for each stretch of track (a lane
/// from a point of the track on), as a player's finger would: a few dozen pixels a frame at most.
/// </summary>
internal sealed class FirstTwoRun : IDisposable
{
    private const float MaxDragPerFrame = 40f;

    // The runner moves x by drag pixels × frame time × 0.3.
    private const float UnitsPerPixel = TestGame.FrameSeconds * 0.3f;

    private Vector2 finger = new(270f, 560f);

    public FirstTwoRun(Action prepare)
    {
        Game = new TestGame();
        prepare();
        Game.Start("First Two");
    }

    public TestGame Game { get; }

    public FirstTwoLevelHandlers Handler => FirstTwoLevelHandlers.instance ?? throw new Xunit.Sdk.XunitException("No opening-level handler in the scene.");

    public GameObject Runner => Handler.player!;

    /// <summary>Runs from the first touch to the finish, steering into each lane from its point of the track on; then lifts the finger.</summary>
    public void SteerThrough(params (float FromZ, float X)[] plan)
    {
        Game.Host.Input.SetPointer(true, finger);
        Game.Step();
        for (var frame = 0; frame < 60 * 60 && Runner.Transform.Position.Z < FirstTwoScene.FinishZ + 0.5f && Handler.movementScript!.Enabled; frame++)
        {
            var z = Runner.Transform.Position.Z;
            var target = 0f;
            foreach (var (fromZ, x) in plan)
            {
                if (z >= fromZ)
                {
                    target = x;
                }
            }

            var drag = Math.Clamp((target - Runner.Transform.Position.X) / UnitsPerPixel, -MaxDragPerFrame, MaxDragPerFrame);
            finger += new Vector2(drag, 0f);
            Game.Host.Input.SetPointer(true, finger);
            Game.Step();
        }

        Game.Host.Input.SetPointer(false, finger);
        Game.Step();
    }

    /// <summary>Runs frames until the object is shown; fails after the seconds given.</summary>
    public void RunUntilShown(string name, float seconds)
    {
        for (var frame = 0; frame < seconds * 60 && GameObject.Find(name) is null; frame++)
        {
            Game.Step();
        }

        Game.Find(name);
    }

    public int RewardShown => int.Parse(Handler.rewardAmout!.Value, System.Globalization.CultureInfo.InvariantCulture);

    public void Dispose() => Game.Dispose();
}
