namespace Lifepath.Engine.Core;

/// <summary>The engine's log, forwarding to the current host's sink (stderr when no host runs).</summary>
public static class Log
{
    private static readonly ConsoleLogSink Fallback = new();

    /// <summary>Writes an informational line.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Writes a warning line.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Writes an error line.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        (GameHost.CurrentOrNull?.LogSink ?? Fallback).Write(level, message);
    }
}
