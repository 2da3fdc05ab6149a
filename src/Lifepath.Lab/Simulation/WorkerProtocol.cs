namespace Lifepath.Lab.Simulation;

/// <summary>
/// The lines between `lab run` and its worker processes. The parent writes a chunk number per
/// line to a worker's input and closes it when no chunk is left; the worker writes one line per
/// level and per player, and one when a chunk's files are written.
/// </summary>
internal static class WorkerProtocol
{
    public const string Level = "level";
    public const string Player = "player ";
    public const string Failed = "failed ";
    public const string ChunkDone = "chunk ";

    /// <summary>The hidden command that makes the lab a worker.</summary>
    public const string Command = "worker";
}
