namespace Lifepath.Game.Shared;

/// <summary>
/// Lets only the first end of a level through. End triggers, gates and delayed calls can each ask
/// for an end screen, and a second one would pay, store or report the level twice.
/// </summary>
public sealed class LevelEnding(string level)
{
    private bool ended;

    /// <summary>True the first time; afterwards logs that <paramref name="screen"/> was ignored and says false.</summary>
    public bool TryEnd(string screen, LogWriter log)
    {
        if (ended)
        {
            log.Info($"{level}: {screen} ignored, the level has already ended.");
            return false;
        }

        ended = true;
        return true;
    }
}
