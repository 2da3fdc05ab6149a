using Lifepath.Lab.Population;

namespace Lifepath.Lab.Simulation;

/// <summary>
/// How the chunks of a run are spread over the machine: threads of this process with a game host
/// each, or worker processes.
/// </summary>
public interface IChunkRunner
{
    /// <summary>Plays every chunk of the list; returns when all are written. Throws when a chunk could not be played.</summary>
    void Run(RunPlan plan, PopulationMix mix, IReadOnlyList<int> chunks, IRunTicks ticks, CancellationToken cancel);
}
