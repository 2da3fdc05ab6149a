namespace Lifepath.Engine.Core;

/// <summary>Receives every log line of a host; the desktop writes them to stderr and a file.</summary>
public interface ILogSink
{
    /// <summary>Writes one line; called on the main thread and, rarely, on SDK threads.</summary>
    void Write(LogLevel level, string message);
}
