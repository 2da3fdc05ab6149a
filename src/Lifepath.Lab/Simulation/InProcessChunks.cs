using Lifepath.Lab.Population;

namespace Lifepath.Lab.Simulation;

/// <summary>
/// Plays the chunks inside this process. The game's host is still one per process (a second
/// one refuses to open while the first runs), so the players go one after another; once hosts
/// are explicit, <see cref="HostsAtOnce"/> becomes the core count and the chunks run side by side.
/// </summary>
public sealed class InProcessChunks : IChunkRunner
{
    /// <summary>Game hosts one process can run at the same time.</summary>
    public const int HostsAtOnce = 1;

    public void Run(RunPlan plan, PopulationMix mix, IReadOnlyList<int> chunks, IRunTicks ticks, CancellationToken cancel)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = HostsAtOnce, CancellationToken = cancel };
        Parallel.ForEach(chunks, options, chunk => ChunkPlayer.Play(plan, mix, chunk, ticks));
    }
}
