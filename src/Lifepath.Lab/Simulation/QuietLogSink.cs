using Lifepath.Engine.Core;

namespace Lifepath.Lab.Simulation;

/// <summary>A simulated player's log: info lines are dropped (a thousand players would bury the console), and the first errors are kept for the run's summary.</summary>
internal sealed class QuietLogSink : ILogSink
{
    private const int Kept = 3;
    private readonly object gate = new();
    private readonly List<string> errors = [];

    public int ErrorCount { get; private set; }

    public IReadOnlyList<string> FirstErrors
    {
        get
        {
            lock (gate)
            {
                return errors.ToArray();
            }
        }
    }

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Error)
        {
            return;
        }

        lock (gate)
        {
            ErrorCount++;
            if (errors.Count < Kept)
            {
                errors.Add(message);
            }
        }
    }
}
