using System.Globalization;
using System.Text;
using Lifepath.Engine.Core;
using Lifepath.Engine.Storage;

namespace Lifepath.Desktop.Logging;

/// <summary>
/// Appends every log line, time-stamped, to a log file, written line by line so a crash loses
/// nothing, and shows on standard error the lines a player needs: warnings, errors and scene loads
/// (every line when verbose). The game's own diagnostic chatter stays in the file. SDK stand-ins
/// log from worker threads, so writes are serialised. Control characters in a message are escaped,
/// so each message is exactly one line. The file is rotated when it reaches its size limit
/// (lifepath.log.1 is the newest old file), so a game played for years keeps a few megabytes of
/// log, not everything it ever said.
/// </summary>
/// <remarks>
/// The log never ends the game and never takes the saves' room: a file that cannot be written only
/// costs the file (stderr then keeps every line), and while the disk is nearly full the file waits
/// until there is room again. Nothing is buffered, so a write the disk refused leaves nothing
/// behind that closing the file would try to write again.
/// </remarks>
public sealed class DesktopLogSink : ILogSink, IDisposable
{
    /// <summary>Size at which the log file is rotated.</summary>
    public const long DefaultMaxFileBytes = 1 << 20;

    /// <summary>Old log files kept besides the current one.</summary>
    public const int DefaultKeptFiles = 3;

    // How often a file waiting for room looks at the disk again, and how much is written between
    // two looks while there is room (far less than the saves' reserve, so they are never reached).
    private const long RoomCheckMilliseconds = 2000;
    private const long RoomCheckBytes = 8 << 10;

    private readonly object gate = new();
    private readonly TextWriter console;
    private readonly string? path;
    private readonly long maxFileBytes;
    private readonly int keptFiles;
    private readonly bool verbose;
    private readonly Func<string, Stream> open;
    private readonly Func<string, long?> freeBytes;
    private Stream? file;
    private long fileBytes;
    private long bytesSinceRoomCheck = long.MaxValue;
    private long roomCheckedAt;
    private bool waitingForRoom;

    /// <summary>Opens (or creates) the log file for appending; null writes to the console only. Verbose shows every line on the console.</summary>
    public DesktopLogSink(string? logFilePath, TextWriter console, bool verbose = false, long maxFileBytes = DefaultMaxFileBytes, int keptFiles = DefaultKeptFiles)
        : this(logFilePath, console, verbose, maxFileBytes, keptFiles, open: null, freeBytes: null)
    {
    }

    /// <summary>As the public constructor; <paramref name="open"/> and <paramref name="freeBytes"/> stand for the disk (one that fills up, in tests).</summary>
    internal DesktopLogSink(string? logFilePath, TextWriter console, bool verbose, long maxFileBytes, int keptFiles, Func<string, Stream>? open, Func<string, long?>? freeBytes)
    {
        this.console = console;
        this.verbose = verbose;
        this.maxFileBytes = maxFileBytes;
        this.keptFiles = keptFiles;
        this.open = open ?? OpenFile;
        this.freeBytes = freeBytes ?? DiskRoom.FreeBytes;
        if (logFilePath is null)
        {
            return;
        }

        path = Path.GetFullPath(logFilePath);
        try
        {
            var folder = Path.GetDirectoryName(path)!;
            Directory.CreateDirectory(folder);
            if (DataFolderFile.IsLinkOutside(path, folder))
            {
                var aside = DataFolderFile.MoveAside(path, out var failure)
                    ?? throw new IOException($"it is a link out of the data folder and could not be moved aside ({failure})");
                console.WriteLine($"[Warning] The log file \"{logFilePath}\" was a link out of the data folder; moved it to \"{aside}\" and started a new log.");
            }

            if (File.Exists(path) && new FileInfo(path).Length >= maxFileBytes)
            {
                Rotate();
            }

            Open();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            CloseFile();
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
            var toFile = file is not null && HasRoom();
            if (!toFile || verbose || level != LogLevel.Info || message.StartsWith(SceneSystem.LoadingLinePrefix, StringComparison.Ordinal))
            {
                console.WriteLine(level == LogLevel.Info ? message : $"[{level}] {message}");
            }

            if (!toFile)
            {
                return;
            }

            try
            {
                var line = Encoding.UTF8.GetBytes($"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level} {message}\n");
                if (fileBytes > 0 && fileBytes + line.Length > maxFileBytes)
                {
                    CloseFile();
                    Rotate();
                    Open();
                }

                file!.Write(line);
                fileBytes += line.Length;
                bytesSinceRoomCheck += line.Length;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ObjectDisposedException or NotSupportedException)
            {
                CloseFile();
                console.WriteLine($"[Warning] Writing the log file failed ({exception.Message}); logging to stderr only.");
            }
        }
    }

    /// <summary>Closes the log file; later lines go to the console only.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            CloseFile();
        }
    }

    // Checked now and then rather than on every line: a look at the disk costs a system call.
    private bool HasRoom()
    {
        var now = Environment.TickCount64;
        var due = waitingForRoom ? now - roomCheckedAt >= RoomCheckMilliseconds : bytesSinceRoomCheck >= RoomCheckBytes;
        if (!due)
        {
            return !waitingForRoom;
        }

        roomCheckedAt = now;
        bytesSinceRoomCheck = 0;
        var room = DiskRoom.LeavesRoom(freeBytes(Path.GetDirectoryName(path!)!), RoomCheckBytes);
        if (room == waitingForRoom)
        {
            waitingForRoom = !room;
            console.WriteLine(room
                ? "[Warning] The disk has room again; the log file is written again."
                : "[Warning] The disk is nearly full: the log file waits so that progress can still be saved; logging to stderr only.");
        }

        return room;
    }

    private void Open()
    {
        file = open(path!);
        fileBytes = file.Length;
        file.Seek(0, SeekOrigin.End);
    }

    // A stream the disk refused may still throw while closing; the log is given up on either way.
    private void CloseFile()
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
        }

        file = null;
    }

    // lifepath.log becomes lifepath.log.1, .1 becomes .2, and the oldest falls off the end.
    private void Rotate() => RotatedFiles.Rotate(path!, keptFiles);

    private static FileStream OpenFile(string path) =>
        new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
}
