using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Tests.Support;

namespace Lifepath.Game.Tests.Stages.Baby;

/// <summary>
/// Plays a real baby scene with a finger: one press starts the run, then the finger drags
/// sideways frame by frame (a few dozen pixels at most, as a player's would) to keep the runner in
/// the lane a plan gives for each stretch of track.
/// </summary>
internal sealed class BabyRun : IDisposable
{
    private readonly SteeringFinger finger;

    public BabyRun(string scene, bool withAds = false)
    {
        Game = new TestGame();
        finger = new SteeringFinger(Game, new Vector2(540f, 1300f));
        Game.AddStubScenes(SceneNames.Shop);
        if (withAds)
        {
            Ads = new GameObject("AdsManager", TestHost.Current.Host).AddComponent<Lifepath.Game.Monetization.Ads.AdsManager>();
        }

        Game.Start(scene);
    }

    public TestGame Game { get; }

    public Lifepath.Game.Monetization.Ads.AdsManager? Ads { get; }

    public BabyManager Manager => TestHost.Current.Host.Find<BabyManager>() ?? throw new Xunit.Sdk.XunitException("No baby manager in the scene.");

    public Transform Runner => Manager.Transform.Parent!;

    public bool EndScreenShown => Manager.CompleteScreen!.ActiveSelf || Manager.FailedScreen!.ActiveSelf;

    /// <summary>
    /// Presses, then steers to each stretch's lane until z passes untilZ (or an end screen opens),
    /// and lifts the finger. Each stretch is (from z, lane x); the last one reached holds.
    /// </summary>
    public void Steer(float untilZ, params (float FromZ, float X)[] plan)
    {
        finger.Run(Runner, z => SteeringFinger.StretchLane(plan, z), () => Runner.Position.Z < untilZ && !EndScreenShown, maxFrames: 60 * 90);
    }

    /// <summary>Runs until an end screen opens (at most the given seconds); false if none did.</summary>
    public bool RunToEndScreen(float seconds)
    {
        for (var frame = 0; frame < seconds * 60f && !EndScreenShown; frame++)
        {
            Game.Step();
        }

        return EndScreenShown;
    }

    public void Dispose() => Game.Dispose();
}
