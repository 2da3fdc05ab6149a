namespace Lifepath.Engine.Core;

/// <summary>Keeps log lines in memory, for tests and headless runs that inspect the log.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly object gate = new();
    private readonly List<(LogLevel Level, string Message)> lines = [];

    /// <summary>A snapshot of the lines written so far, oldest first.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get
        {
            lock (gate)
            {
                return lines.ToArray();
            }
        }
    }

    /// <summary>True when some line of the given level contains the text.</summary>
    public bool Contains(string text, LogLevel? level = null)
    {
        lock (gate)
        {
            foreach (var (lineLevel, message) in lines)
            {
                if ((level is null || level == lineLevel) && message.Contains(text, StringComparison.Ordinal))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <inheritdoc />
    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            lines.Add((level, message));
        }
    }
}
