namespace Lifepath.Engine.Core;

/// <summary>One host's log: lines go to the host's sink.</summary>
public sealed class LogWriter
{
    private readonly ILogSink sink;

    /// <summary>A log writing to that sink.</summary>
    public LogWriter(ILogSink sink) => this.sink = sink;

    /// <summary>Writes an informational line.</summary>
    public void Info(string message) => sink.Write(LogLevel.Info, message);

    /// <summary>Writes a warning line.</summary>
    public void Warning(string message) => sink.Write(LogLevel.Warning, message);

    /// <summary>Writes an error line.</summary>
    public void Error(string message) => sink.Write(LogLevel.Error, message);
}
