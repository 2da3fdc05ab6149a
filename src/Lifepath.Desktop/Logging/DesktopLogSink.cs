using System.Globalization;
using Lifepath.Engine.Core;

namespace Lifepath.Desktop.Logging;

/// <summary>
/// Appends every log line, time-stamped, to a log file, flushed line by line so a crash loses
/// nothing, and shows on standard error the lines a player needs: warnings, errors and scene loads
/// (every line when verbose). The game's own diagnostic chatter stays in the file. SDK stand-ins log from worker threads, so writes are
/// serialised. A log file that cannot be written only costs the file: stderr then keeps every line.
/// </summary>
public sealed class DesktopLogSink : ILogSink, IDisposable
{
    private readonly object gate = new();
    private readonly TextWriter console;
    private readonly bool verbose;
    private StreamWriter? file;

    /// <summary>Opens (or creates) the log file for appending; null writes to the console only. Verbose shows every line on the console.</summary>
    public DesktopLogSink(string? logFilePath, TextWriter console, bool verbose = false)
    {
        this.console = console;
        this.verbose = verbose;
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
            if (file is null || verbose || level != LogLevel.Info || message.StartsWith(SceneSystem.LoadingLinePrefix, StringComparison.Ordinal))
            {
                console.WriteLine(level == LogLevel.Info ? message : $"[{level}] {message}");
            }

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
