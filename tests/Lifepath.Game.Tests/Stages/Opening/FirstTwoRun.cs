using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Opening;

/// <summary>
/// Plays the real "First Two" scene with a finger: one press starts the run, then a sideways drag
/// frame by frame keeps the runner in the lane the plan gives for each stretch of track (a lane
/// from a point of the track on), as a player's finger would: a few dozen pixels a frame at most.
/// </summary>
internal sealed class FirstTwoRun : IDisposable
{
    private readonly SteeringFinger finger;

    public FirstTwoRun(Action prepare)
    {
        Game = new TestGame();
        finger = new SteeringFinger(Game, new Vector2(540f, 1300f));
        prepare();
        Game.Start("First Two");
    }

    public TestGame Game { get; }

    public FirstTwoLevelHandlers Handler => TestHost.Current.Host.Find<FirstTwoLevelHandlers>() ?? throw new Xunit.Sdk.XunitException("No opening-level handler in the scene.");

    public GameObject Runner => Handler.Player!;

    /// <summary>Runs from the first touch to the finish, steering into each lane from its point of the track on; then lifts the finger.</summary>
    public void SteerThrough(params (float FromZ, float X)[] plan)
    {
        finger.Run(
            Runner.Transform,
            z => SteeringFinger.StretchLane(plan, z),
            () => Runner.Transform.Position.Z < FirstTwoScene.FinishZ + 0.5f && Handler.MovementScript!.Enabled);
    }

    /// <summary>Runs frames until the object is shown; fails after the seconds given.</summary>
    public void RunUntilShown(string name, float seconds)
    {
        for (var frame = 0; frame < seconds * 60 && TestHost.Current.Host.FindObject(name) is null; frame++)
        {
            Game.Step();
        }

        Game.Find(name);
    }

    public int RewardShown => int.Parse(Handler.RewardAmout!.Value, System.Globalization.CultureInfo.InvariantCulture);

    public void Dispose() => Game.Dispose();
}
