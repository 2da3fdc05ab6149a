using System.Globalization;
using Lifepath.Engine.Core;

namespace Lifepath.Desktop.Logging;

/// <summary>
/// Writes every log line to standard error and appends it, time-stamped, to a log file, flushed
/// line by line so a crash loses nothing. SDK stand-ins log from worker threads, so writes are
/// serialised. A log file that cannot be written only costs the file: stderr keeps every line.
/// </summary>
public sealed class DesktopLogSink : ILogSink, IDisposable
{
    private readonly object gate = new();
    private readonly TextWriter console;
    private StreamWriter? file;

    /// <summary>Opens (or creates) the log file for appending; null writes to the console only.</summary>
    public DesktopLogSink(string? logFilePath, TextWriter console)
    {
        this.console = console;
        if (logFilePath is null)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(logFilePath))!);
            var stream = new FileStream(logFilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            console.WriteLine($"[Warning] The log file \"{logFilePath}\" cannot be opened ({exception.Message}); logging to stderr only.");
        }
    }

    /// <summary>The log file of a data folder.</summary>
    public static string LogFileIn(string dataDirectory) => Path.Combine(dataDirectory, "logs", "lifepath.log");

    /// <inheritdoc />
    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            console.WriteLine(level == LogLevel.Info ? message : $"[{level}] {message}");
            if (file is null)
            {
                return;
            }

            try
            {
                file.WriteLine($"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level} {message}");
            }
            catch (Exception exception) when (exception is IOException or ObjectDisposedException)
            {
                file = null;
                console.WriteLine($"[Warning] Writing the log file failed ({exception.Message}); logging to stderr only.");
            }
        }
    }

    /// <summary>Closes the log file; later lines go to the console only.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
