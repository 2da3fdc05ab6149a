namespace Lifepath.Game.Shared;

/// <summary>
/// The one guard that lets only the first end of a level through. End triggers, gates and delayed
/// calls can each ask for an end screen, and a second one would pay, store or report the level twice.
/// </summary>
public sealed class LevelEnding
{
    private readonly string level;
    private readonly string? ignoredLine;
    private bool ended;

    /// <summary>A guard whose refusals name the level and the screen refused.</summary>
    public LevelEnding(string level)
    {
        this.level = level;
    }

    private LevelEnding(string level, string ignoredLine)
    {
        this.level = level;
        this.ignoredLine = ignoredLine;
    }

    /// <summary>A guard whose refusals log <paramref name="line"/> as it stands.</summary>
    public static LevelEnding WithLine(string level, string line) => new(level, line);

    /// <summary>True the first time; afterwards logs that <paramref name="screen"/> was ignored and says false.</summary>
    public bool TryEnd(string screen, LogWriter log)
    {
        if (ended)
        {
            log.Info(ignoredLine ?? $"{level}: {screen} ignored, the level has already ended.");
            return false;
        }

        ended = true;
        return true;
    }
}
