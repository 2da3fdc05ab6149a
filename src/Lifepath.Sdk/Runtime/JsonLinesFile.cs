using System.Text;
using Lifepath.Engine.Core;
using Lifepath.Engine.Storage;

namespace Lifepath.Sdk.Runtime;

/// <summary>
/// A stand-in SDK's report log: one JSON object per line, appended on a worker thread in the order
/// written, to a file in the data folder (or kept in memory without one). A write that fails is
/// taken back whole and keeps its lines for the next attempt, so no line is recorded twice and
/// none is glued to half a line.
/// </summary>
/// <remarks>
/// Reports never cost the player's progress: while the disk is nearly full they are not written
/// (the room is kept for the saves), the lines kept for later are bounded (the oldest give way),
/// and the file is rotated at its size limit.
/// </remarks>
public sealed class JsonLinesFile
{
    /// <summary>Most lines kept for a later attempt while writing fails; older ones are dropped.</summary>
    public const int MaxPendingLines = 4096;

    // A worker waits this long for more lines before it ends: reports come in bursts (a level's
    // end, an advertisement's impressions), and starting a thread costs more than a frame's work.
    private static readonly TimeSpan Linger = TimeSpan.FromMilliseconds(250);

    private readonly object gate = new();
    private readonly List<string> pending = [];
    private readonly List<string> memory = [];
    private readonly LineFile? file;
    private readonly TimeProvider clock;
    private readonly string? workerName;
    private readonly Action? tornLineCut;
    private readonly Action<Exception, int>? appendFailed;
    private readonly Action<string>? movedAside;
    private readonly Func<string, long?> freeBytes;
    private bool draining;
    private bool writing;
    private bool failing;

    /// <summary>Writes into the file at that path, or keeps the lines in memory when it is null; the first failure to write it is logged as a warning, once.</summary>
    public JsonLinesFile(string? path, ILogSink? sink = null)
        : this(path, TimeProvider.System, openFile: null, workerName: null, tornLineCut: null, appendFailed: WarnOnce(path, sink), sink: sink)
    {
    }

    /// <summary>
    /// As the public constructor. <paramref name="openFile"/> replaces how the file is opened (a disk
    /// that fills up, in tests). With a <paramref name="workerName"/> the lines are written by a
    /// foreground thread of that name, so a program that exits right after a write still gets it
    /// on disk; without one a pool thread writes them. <paramref name="tornLineCut"/> hears of a torn
    /// last line cut off the file; <paramref name="appendFailed"/> hears of the first failed append
    /// after a good one, with the number of lines kept for the next attempt. <paramref name="freeBytes"/>
    /// tells the free space of a folder (the real disk's by default); <paramref name="maxFileBytes"/>
    /// is the size at which the file is rotated.
    /// </summary>
    internal JsonLinesFile(
        string? path,
        TimeProvider clock,
        Func<string, Stream>? openFile,
        string? workerName,
        Action? tornLineCut,
        Action<Exception, int>? appendFailed,
        Func<string, long?>? freeBytes = null,
        long maxFileBytes = LineFile.DefaultMaxBytes,
        ILogSink? sink = null)
    {
        FilePath = path;
        file = path is null ? null : new LineFile(path, openFile, maxFileBytes);
        this.clock = clock;
        this.workerName = workerName;
        this.tornLineCut = tornLineCut;
        this.appendFailed = appendFailed;
        this.freeBytes = freeBytes ?? DiskRoom.FreeBytes;
        movedAside = aside => Warn(sink, $"The report file \"{path}\" was a link out of the data folder; moved it to \"{aside}\" and started a new one.");
    }

    /// <summary>The file written to, or null for memory.</summary>
    public string? FilePath { get; }

    /// <summary>The lines written so far when kept in memory (empty when writing a file).</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (gate)
            {
                return memory.ToArray();
            }
        }
    }

    /// <summary>Queues one line (a JSON object without the line break); never throws.</summary>
    /// <returns>False when no worker could be started; the line stays queued for the next write.</returns>
    public bool Write(string line)
    {
        lock (gate)
        {
            pending.Add(line);
            if (draining)
            {
                // Wakes a worker that is waiting for more.
                Monitor.PulseAll(gate);
                return true;
            }

            draining = true;
        }

        try
        {
            if (workerName is null)
            {
                ThreadPool.QueueUserWorkItem(static state => ((JsonLinesFile)state!).Drain(), this);
            }
            else
            {
                // Ends a moment after the queue empties, so a burst of writes shares one thread.
                new Thread(Drain) { IsBackground = false, Name = workerName }.Start();
            }

            return true;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            lock (gate)
            {
                draining = false;
                Monitor.PulseAll(gate);
            }

            return false;
        }
    }

    /// <summary>Waits until every queued line is written or the timeout passes; true when nothing is left.</summary>
    public bool Flush(TimeSpan timeout)
    {
        var started = clock.GetTimestamp();
        lock (gate)
        {
            while (draining && (pending.Count > 0 || writing))
            {
                // Every end of a drain pulses, so a wait that runs out means the time is up, even on a clock that stands still.
                var left = timeout - clock.GetElapsedTime(started);
                if (left <= TimeSpan.Zero || !Monitor.Wait(gate, left))
                {
                    return false;
                }
            }

            return pending.Count == 0;
        }
    }

    private void Drain()
    {
        while (true)
        {
            string[] batch;
            lock (gate)
            {
                if (pending.Count == 0)
                {
                    // Whoever flushes is told at once that everything is written; the worker
                    // then stays a moment for the next line of the burst.
                    Monitor.PulseAll(gate);
                    if (workerName is null || !Monitor.Wait(gate, Linger) || pending.Count == 0)
                    {
                        draining = false;
                        Monitor.PulseAll(gate);
                        return;
                    }
                }

                batch = pending.ToArray();
                pending.Clear();
                writing = true;
            }

            var delivered = Deliver(batch);
            lock (gate)
            {
                writing = false;
                if (!delivered)
                {
                    // Kept in front of anything written meanwhile, so the order survives a retry.
                    pending.InsertRange(0, batch);
                    if (pending.Count > MaxPendingLines)
                    {
                        pending.RemoveRange(0, pending.Count - MaxPendingLines);
                    }

                    draining = false;
                    Monitor.PulseAll(gate);
                    return;
                }
            }
        }
    }

    private bool Deliver(string[] batch)
    {
        if (FilePath is null)
        {
            lock (gate)
            {
                memory.AddRange(batch);
            }

            return true;
        }

        try
        {
            var text = new StringBuilder();
            foreach (var line in batch)
            {
                text.Append(line).Append('\n');
            }

            var folder = Path.GetDirectoryName(Path.GetFullPath(FilePath))!;
            Directory.CreateDirectory(folder);
            var bytes = Encoding.UTF8.GetBytes(text.ToString());
            if (!DiskRoom.LeavesRoom(freeBytes(folder), bytes.Length))
            {
                throw new IOException("the disk is nearly full and its last room is kept for the saves");
            }

            // Whole lines or nothing: a full disk must not leave half a line for the next one to join.
            if (file!.Append(bytes, movedAside))
            {
                tornLineCut?.Invoke();
            }

            failing = false;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException)
        {
            // One report per run of failures: a disk that stays full would otherwise be reported on every write.
            if (!failing)
            {
                failing = true;
                appendFailed?.Invoke(exception, batch.Length);
            }

            return false;
        }
    }

    private static Action<Exception, int> WarnOnce(string? path, ILogSink? sink)
    {
        var warned = 0;
        return (exception, kept) =>
        {
            if (Interlocked.Exchange(ref warned, 1) == 0)
            {
                Warn(sink, $"The report file \"{path}\" could not be written ({exception.Message}); {kept} line(s) are kept for a later write (at most {MaxPendingLines}), and this is told once.");
            }
        };
    }

    // Written from the worker thread, so to the sink of the host that made the file; a file made
    // with no sink (a test's) warns no one.
    private static void Warn(ILogSink? sink, string message) => sink?.Write(LogLevel.Warning, message);
}
