using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Mom;

/// <summary>
/// Plays the real "Mom" scene with a finger: it presses once to start the run and then drags
/// sideways, frame by frame, so the mother crosses each gate pair through the gate the plan
/// picks (good or bad, platform by platform in track order). The drag is what a player's would
/// be: a few dozen pixels a frame at most, the runner turning pixels into steps.
/// </summary>
internal sealed class MomRun : IDisposable
{
    private readonly SteeringFinger finger;

    public MomRun(int seed = 1)
    {
        Game = new TestGame(seed: seed);
        finger = new SteeringFinger(Game, new Vector2(540f, 1300f));
        Game.AddStubScenes("Shop");
        Game.Start("Mom");
    }

    public TestGame Game { get; }

    public GameManager Manager => TestHost.Current.Host.Find<GameManager>() ?? throw new Xunit.Sdk.XunitException("No level manager in the scene.");

    public GameObject Mother => Manager.Player;

    /// <summary>The good gates in track order, as the platforms placed them.</summary>
    public List<GameObject> GoodGates()
    {
        var gates = new List<GameObject>();
        foreach (var root in SceneManager.GetActiveScene().Roots)
        {
            if (root.GetComponent<GoodGate>() is not null)
            {
                gates.Add(root);
            }
        }

        gates.Sort((a, b) => a.Transform.Position.Z.CompareTo(b.Transform.Position.Z));
        return gates;
    }

    /// <summary>Runs from the first touch to the finish line, taking the good gate where the plan says true; then lifts the finger.</summary>
    public void SteerThrough(params bool[] goodChoices)
    {
        var gates = GoodGates();
        Assert.Equal(goodChoices.Length, gates.Count);
        var plan = new (float Z, float X)[gates.Count];
        for (var i = 0; i < gates.Count; i++)
        {
            var good = gates[i].Transform.Position;
            var bad = gates[i].Transform.Find("Bad Gate")!.Position;
            plan[i] = (good.Z, goodChoices[i] ? good.X : bad.X);
        }

        var finish = MomScene.FinishZ;
        finger.Run(Mother.Transform, z => SteeringFinger.NextSpotLane(plan, z), () => Mother.Transform.Position.Z < finish + 0.5f);
    }

    public int RewardShown => int.Parse(Manager.CashReward.Value, System.Globalization.CultureInfo.InvariantCulture);

    public void Dispose() => Game.Dispose();
}
