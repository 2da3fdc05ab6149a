using System.Globalization;
using System.Text;
using Lifepath.Engine.Core;

namespace Lifepath.Desktop.Logging;

/// <summary>
/// Appends every log line, time-stamped, to a log file, flushed line by line so a crash loses
/// nothing, and shows on standard error the lines a player needs: warnings, errors and scene loads
/// (every line when verbose). The game's own diagnostic chatter stays in the file. SDK stand-ins
/// log from worker threads, so writes are serialised. A log file that cannot be written only costs
/// the file: stderr then keeps every line. Control characters in a message are escaped, so each
/// message is exactly one line. The file is rotated when it reaches its size limit
/// (lifepath.log.1 is the newest old file), so a game played for years keeps a few megabytes of
/// log, not everything it ever said.
/// </summary>
public sealed class DesktopLogSink : ILogSink, IDisposable
{
    /// <summary>Size at which the log file is rotated.</summary>
    public const long DefaultMaxFileBytes = 1 << 20;

    /// <summary>Old log files kept besides the current one.</summary>
    public const int DefaultKeptFiles = 3;

    private readonly object gate = new();
    private readonly TextWriter console;
    private readonly string? path;
    private readonly long maxFileBytes;
    private readonly int keptFiles;
    private readonly bool verbose;
    private StreamWriter? file;
    private long fileBytes;

    /// <summary>Opens (or creates) the log file for appending; null writes to the console only. Verbose shows every line on the console.</summary>
    public DesktopLogSink(string? logFilePath, TextWriter console, bool verbose = false, long maxFileBytes = DefaultMaxFileBytes, int keptFiles = DefaultKeptFiles)
    {
        this.console = console;
        this.verbose = verbose;
        this.maxFileBytes = maxFileBytes;
        this.keptFiles = keptFiles;
        if (logFilePath is null)
        {
            return;
        }

        path = Path.GetFullPath(logFilePath);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (File.Exists(path) && new FileInfo(path).Length >= maxFileBytes)
            {
                Rotate();
            }

            Open();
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
        message = LogText.Escape(message);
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
                var line = $"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level} {message}";
                var bytes = Encoding.UTF8.GetByteCount(line) + 1;
                if (fileBytes > 0 && fileBytes + bytes > maxFileBytes)
                {
                    file.Dispose();
                    file = null;
                    Rotate();
                    Open();
                }

                file!.WriteLine(line);
                fileBytes += bytes;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                file?.Dispose();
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

    private void Open()
    {
        var stream = new FileStream(path!, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        fileBytes = stream.Length;
        file = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
    }

    // lifepath.log becomes lifepath.log.1, .1 becomes .2, and the oldest falls off the end.
    private void Rotate()
    {
        File.Delete(Old(keptFiles));
        for (var number = keptFiles - 1; number >= 1; number--)
        {
            if (File.Exists(Old(number)))
            {
                File.Move(Old(number), Old(number + 1), overwrite: true);
            }
        }

        if (keptFiles >= 1)
        {
            File.Move(path!, Old(1), overwrite: true);
        }
        else
        {
            File.Delete(path!);
        }
    }

    private string Old(int number) => path + "." + number.ToString(CultureInfo.InvariantCulture);
}
