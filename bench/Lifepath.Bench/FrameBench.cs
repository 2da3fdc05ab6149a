using BenchmarkDotNet.Attributes;
using Lifepath.Game.Shared;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Stages.Opening;

namespace Lifepath.Bench;

/// <summary>
/// One headless frame of a stage in steady play: each run opens the scene, plays two seconds
/// outside the measurement, then measures fifteen seconds of running and steering (or walking
/// the shop), pickups and gates included, and reports the cost per frame. The scene is played
/// until the JIT settles first, as it has a few seconds into a real session.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class FrameBench
{
    private const int OpeningFrames = 120;
    private const int MeasuredFrames = 900;

    private ScenePlay play = null!;

    [Params(SceneNames.RunnerTest, FirstTwoScene.Name, MomScene.Name, SceneNames.Shop)]
    public string Scene { get; set; } = SceneNames.RunnerTest;

    [GlobalSetup]
    public void Setup()
    {
        play = new ScenePlay(Scene);
        play.SettleJit(OpeningFrames + MeasuredFrames);
    }

    [IterationSetup]
    public void OpenScene()
    {
        play.Restart(OpeningFrames);

        // The previous run's scene is garbage now; collect it here rather than inside the measurement.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    [IterationCleanup]
    public void CheckRun() => play.CheckStillPlaying();

    [GlobalCleanup]
    public void Cleanup() => play.Dispose();

    [Benchmark(OperationsPerInvoke = MeasuredFrames)]
    public void SteadyFrame()
    {
        for (var i = 0; i < MeasuredFrames; i++)
        {
            play.Frame();
        }
    }
}
