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
            // The engine's one way to the console, for a host given no sink and for lines logged
            // with no host running; everything else logs through a sink.
#pragma warning disable RS0030
            Console.Error.WriteLine(level == LogLevel.Info ? message : $"[{level}] {message}");
#pragma warning restore RS0030
        }
    }
}
