using Lifepath.Lab.Population;

namespace Lifepath.Lab.Simulation;

/// <summary>
/// How the chunks of a run are spread over the machine: the one seam between the lab and the
/// number of game hosts a process can hold.
/// </summary>
public interface IChunkRunner
{
    /// <summary>Plays every chunk of the list; returns when all are written. Throws when a chunk could not be played.</summary>
    void Run(RunPlan plan, PopulationMix mix, IReadOnlyList<int> chunks, IRunTicks ticks, CancellationToken cancel);
}
