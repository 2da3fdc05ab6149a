using Lifepath.Game.Mom;
using Lifepath.Game.Scenes;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Mom;

/// <summary>
/// Plays the real "Mom" scene with a finger: it presses once to start the run and then drags
/// sideways, frame by frame, so the mother crosses each gate pair through the gate the plan
/// picks (good or bad, platform by platform in track order). The drag is what a player's would
/// be: a few dozen pixels a frame at most, the runner turning pixels into steps.
/// </summary>
internal sealed class MomRun : IDisposable
{
    private const float MaxDragPerFrame = 40f;

    // The runner moves x by drag pixels × frame time × 0.3.
    private const float UnitsPerPixel = TestGame.FrameSeconds * 0.3f;

    private Vector2 finger = new(270f, 560f);

    public MomRun(int seed = 1)
    {
        Game = new TestGame(seed: seed);
        Game.AddStubScenes("Shop");
        Game.Start("Mom");
    }

    public TestGame Game { get; }

    public GameManager Manager => GameManager.instance ?? throw new Xunit.Sdk.XunitException("No level manager in the scene.");

    public GameObject Mother => Manager.player;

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
        var lanes = new float[gates.Count];
        var gateZ = new float[gates.Count];
        for (var i = 0; i < gates.Count; i++)
        {
            var good = gates[i].Transform.Position;
            var bad = gates[i].Transform.Find("Bad Gate")!.Position;
            lanes[i] = goodChoices[i] ? good.X : bad.X;
            gateZ[i] = good.Z;
        }

        Game.Host.Input.SetPointer(true, finger);
        Game.Step();
        var finish = MomScene.FinishZ;
        for (var frame = 0; frame < 60 * 60 && Mother.Transform.Position.Z < finish + 0.5f; frame++)
        {
            var z = Mother.Transform.Position.Z;
            var next = Array.FindIndex(gateZ, gz => gz > z - 0.5f);
            var target = next < 0 ? 0f : lanes[next];
            var drag = Math.Clamp((target - Mother.Transform.Position.X) / UnitsPerPixel, -MaxDragPerFrame, MaxDragPerFrame);
            finger += new Vector2(drag, 0f);
            Game.Host.Input.SetPointer(true, finger);
            Game.Step();
        }

        Game.Host.Input.SetPointer(false, finger);
        Game.Step();
    }

    public int RewardShown => int.Parse(Manager.cashReward.Value, System.Globalization.CultureInfo.InvariantCulture);

    public void Dispose() => Game.Dispose();
}
