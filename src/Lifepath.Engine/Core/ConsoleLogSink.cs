namespace Lifepath.Engine.Core;

/// <summary>Writes log lines to standard error, control characters escaped.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly object gate = new();

    /// <inheritdoc />
    public void Write(LogLevel level, string message)
    {
        message = LogText.Escape(message);
        lock (gate)
        {
            Console.Error.WriteLine(level == LogLevel.Info ? message : $"[{level}] {message}");
        }
    }
}
