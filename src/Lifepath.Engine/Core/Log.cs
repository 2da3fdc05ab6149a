namespace Lifepath.Engine.Core;

/// <summary>The log of the host the calling thread drives, for code with no host in hand (stderr on a thread that drives none).</summary>
public static class Log
{
    private static readonly LogWriter Fallback = new(new ConsoleLogSink());

    /// <summary>Writes an informational line.</summary>
    public static void Info(string message) => Writer.Info(message);

    /// <summary>Writes a warning line.</summary>
    public static void Warning(string message) => Writer.Warning(message);

    /// <summary>Writes an error line.</summary>
    public static void Error(string message) => Writer.Error(message);

    private static LogWriter Writer => ThreadBinding.HostOrNull?.Log ?? Fallback;
}
