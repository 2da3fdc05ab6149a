using Lifepath.Engine.Core;

namespace Lifepath.Sdk.Runtime;

/// <summary>
/// What the stand-in SDKs of one host share: their clock, their randomness (drawn from the host's
/// seed, so a seeded run repeats) and the folder of their report files. Made on the main thread
/// the first time an SDK is made.
/// </summary>
public sealed class SdkRuntime
{
    private readonly Random random;
    private GameObject? pump;

    internal SdkRuntime(GameHost host)
    {
        DataDirectory = host.DataDirectory;
        random = new Random(host.Random.Next());
    }

    /// <summary>The shared clock.</summary>
    public SdkTimeline Timeline { get; } = new();

    /// <summary>Folder of the report files, or null to keep them in memory.</summary>
    public string? DataDirectory { get; }

    /// <summary>A report file of the data folder (in memory without one).</summary>
    public JsonLinesFile Journal(string fileName) => new(DataDirectory is null ? null : Path.Combine(DataDirectory, fileName));

    /// <summary>A number in [0, 1); safe from any thread.</summary>
    public double NextDouble()
    {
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

        pump = new GameObject("SDK Runtime");
        pump.AddComponent<SdkPump>().Timeline = Timeline;
        GameObject.DontDestroyOnLoad(pump);
    }
}
