using Lifepath.Game.Stages.Teenager;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Teenager;

/// <summary>
/// Plays the real "Teenager" scene as a person would: waits out the camera tour, presses STOP,
/// picks an action once the walk is over, then touches to start the run and drags sideways, frame
/// by frame, to follow a plan of lanes along the track. The drag is a player's: a few dozen pixels
/// a frame at most, the runner turning pixels into steps.
/// </summary>
internal sealed class TeenRun : IDisposable
{
    private readonly SteeringFinger finger;

    public TeenRun(int seed = 1)
    {
        Game = new TestGame(seed: seed);
        finger = new SteeringFinger(Game, new Vector2(540f, 1300f));
        Game.AddStubScenes("Shop");
        Game.Start("Teenager");
    }

    public TestGame Game { get; }

    public TeenagerLevels Levels => TestHost.Current.Host.Find<TeenagerLevels>() ?? throw new Xunit.Sdk.XunitException("No teenager level manager in the scene.");

    public TeenagerManager Bedroom => TestHost.Current.Host.Find<TeenagerManager>() ?? throw new Xunit.Sdk.XunitException("No bedroom manager in the scene.");

    public Transform Teen => Bedroom.Animator!.Transform;

    /// <summary>Waits for the meter, stops it, waits for the walk, takes the action and waits for the run prompt.</summary>
    public void LeaveBedroom(string actionButton = "DanceButton")
    {
        Game.Run(12.2f);
        Game.Click("StopButton");
        RunUntil(() => TestHost.Current.Host.FindObject(actionButton) is not null, 10f);
        Game.Click(actionButton);
        RunUntil(() => TestHost.Current.Host.FindObject("Run Prompt") is not null, 10f);
    }

    /// <summary>Touches to start the run, then steers toward lane(z) until the finish is crossed and the finger lifts.</summary>
    public void Run(Func<float, float> lane)
    {
        var runner = Teen.GameObject.GetComponent<Lifepath.Game.Runner.LeftRightMovement>()!;
        finger.Run(Teen, lane, () => runner.Enabled && !runner.IsDestroyed);
    }

    /// <summary>Runs frames until the condition holds; fails the test after the given seconds.</summary>
    public void RunUntil(Func<bool> condition, float seconds)
    {
        for (var frame = 0; frame < seconds * 60f; frame++)
        {
            if (condition())
            {
                return;
            }

            Game.Step();
        }

        Assert.True(condition(), $"still waiting after {seconds} s");
    }

    public void Dispose() => Game.Dispose();
}
