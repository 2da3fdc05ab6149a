using Lifepath.Engine.Core;

namespace Lifepath.Sdk.Runtime;

/// <summary>
/// What the stand-in SDKs of one host share: their schedule, their randomness (drawn from the
/// host's seed, so a seeded run repeats) and the folder of their report files. Each SDK gets its
/// own view (<see cref="For"/>): its own timeline and worker, and draws of its own, one sequence
/// for its worker and one for its callers, so threads running side by side never take each
/// other's numbers. Made on the main thread the first time an SDK is made.
/// </summary>
public sealed class SdkRuntime
{
    private readonly Random callerRandom;
    private readonly Random workerRandom;
    private readonly Random seeds;
    private GameObject? pump;

    internal SdkRuntime(GameHost host)
    {
        Host = host;
        DataDirectory = host.DataDirectory;
        Schedule = new SdkSchedule(host.MainThread, host.Log);
        Timeline = Schedule.Lane("sdk");
        seeds = new Random(host.Random.Next());
        callerRandom = new Random(seeds.Next());
        workerRandom = new Random(seeds.Next());
    }

    private SdkRuntime(SdkRuntime parent, string sdk)
    {
        Host = parent.Host;
        DataDirectory = parent.DataDirectory;
        Schedule = parent.Schedule;
        Timeline = Schedule.Lane(sdk);
        seeds = new Random(parent.seeds.Next());
        callerRandom = new Random(seeds.Next());
        workerRandom = new Random(seeds.Next());
    }

    /// <summary>The host the SDKs belong to.</summary>
    public GameHost Host { get; }

    /// <summary>The clock and order shared by every SDK of the host.</summary>
    public SdkSchedule Schedule { get; }

    /// <summary>This SDK's timeline.</summary>
    public SdkTimeline Timeline { get; }

    /// <summary>Folder of the report files, or null to keep them in memory.</summary>
    public string? DataDirectory { get; }

    /// <summary>The view of one SDK: its own timeline and worker, the shared schedule (main thread).</summary>
    public SdkRuntime For(string sdk) => new(this, sdk);

    /// <summary>A report file of the data folder (in memory without one).</summary>
    public JsonLinesFile Journal(string fileName) => new(DataDirectory is null ? null : Path.Combine(DataDirectory, fileName), Host.LogSink);

    /// <summary>A number in [0, 1); safe from any thread.</summary>
    public double NextDouble()
    {
        var random = Timeline.IsWorkerThread ? workerRandom : callerRandom;
        lock (random)
        {
            return random.NextDouble();
        }
    }

    /// <summary>Makes sure the kept object that drives the clock exists (main thread).</summary>
    public void EnsurePump()
    {
        if (pump is { IsDestroyed: false })
        {
            return;
        }

        pump = new GameObject("SDK Runtime", Host);
        pump.AddComponent<SdkPump>().Schedule = Schedule;
        GameObject.DontDestroyOnLoad(pump);
    }
}
