using System.Globalization;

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

    /// <summary>A player's line: its name, error count, first error and failure, tab-separated, the texts on one line each so none can pose as a line of its own.</summary>
    public static string PlayerLine(PlayerOutcome outcome) =>
        string.Join('\t', Player + outcome.Player, outcome.Errors.ToString(CultureInfo.InvariantCulture), OneLine(outcome.FirstError), OneLine(outcome.Failure));

    /// <summary>The outcome a player's line tells, or null when it is no such line.</summary>
    public static PlayerOutcome? ReadPlayerLine(string line)
    {
        var fields = line.Split('\t');
        if (fields.Length != 4 || !fields[0].StartsWith(Player, StringComparison.Ordinal) || !int.TryParse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture, out var errors))
        {
            return null;
        }

        return new PlayerOutcome(fields[0][Player.Length..], fields[3].Length == 0 ? null : fields[3], errors, fields[2].Length == 0 ? null : fields[2]);
    }

    private static string OneLine(string? text) => (text ?? "").ReplaceLineEndings(" ").Replace('\t', ' ');
}
