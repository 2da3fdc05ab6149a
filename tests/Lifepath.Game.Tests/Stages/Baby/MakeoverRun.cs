using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Baby;

/// <summary>
/// Plays the real "Baby Makeover" scene with a finger: one press starts the run, then a drag of a
/// few dozen pixels a frame at most steers toward the lane the plan gives for the next spot (an
/// accessory gate, a line of bills, or the gap between two gates to take neither).
/// </summary>
internal sealed class MakeoverRun : IDisposable
{
    private readonly SteeringFinger finger;

    /// <summary>Opens the scene with the stored level number and wallet given.</summary>
    public MakeoverRun(int level = 0, int money = 0)
    {
        Game = new TestGame();
        finger = new SteeringFinger(Game, new Vector2(540f, 1300f));
        Metrics = RecordedMetrics.Install();
        Prefs.SetInt("LevelNumber", level);
        Prefs.SetInt("PlayerMoney", money);
        Game.AddStubScenes("Shop", "Naughty Baby");
        Game.Start("Baby Makeover");
    }

    /// <summary>Every good piece (hair left, diaper right, pyjamas left, hat right) and every bill.</summary>
    public static (float Z, float X)[] GoodPlan { get; } =
        [(16f, -1.45f), (27.5f, 0f), (36f, 1.45f), (47.5f, -1.5f), (56f, -1.45f), (67.5f, 1.5f), (76f, 1.45f), (87.5f, 0f)];

    /// <summary>Every bad piece and no bill.</summary>
    public static (float Z, float X)[] BadPlan { get; } = [(16f, 1.45f), (36f, -1.45f), (56f, 1.45f), (76f, -1.45f)];

    public TestGame Game { get; }

    public RecordedMetrics Metrics { get; }

    public BabyManager Manager => TestHost.Current.Host.Find<BabyManager>() ?? throw new Xunit.Sdk.XunitException("No baby run manager in the scene.");

    /// <summary>The object the runner and the stairs move (the baby's carrier).</summary>
    public GameObject Carrier => Manager.Transform.Parent!.GameObject;

    public Animator BabyAnim => Manager.GetComponent<Animator>()!;

    /// <summary>Runs from the first touch until the carrier reaches z (or stops for good), heading for each planned lane in turn; then lifts the finger.</summary>
    public void SteerTo(float untilZ, params (float Z, float X)[] plan)
    {
        finger.SteerTo(Carrier.Transform, untilZ, plan);
    }

    public void Dispose() => Game.Dispose();
}
