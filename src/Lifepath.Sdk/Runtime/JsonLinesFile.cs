using System.Text;

namespace Lifepath.Sdk.Runtime;

/// <summary>
/// A stand-in SDK's report log: one JSON object per line, appended on a worker thread in the order
/// written, to a file in the data folder (or kept in memory without one). A write that fails is
/// taken back whole and keeps its lines for the next attempt.
/// </summary>
public sealed class JsonLinesFile
{
    private readonly object gate = new();
    private readonly List<string> pending = [];
    private readonly List<string> memory = [];
    private bool draining;

    private readonly LineFile? file;

    /// <summary>Writes into the file at that path, or keeps the lines in memory when it is null.</summary>
    public JsonLinesFile(string? path)
    {
        FilePath = path;
        file = path is null ? null : new LineFile(path);
    }

    /// <summary>The file written to, or null for memory.</summary>
    public string? FilePath { get; }

    /// <summary>The lines written so far when kept in memory.</summary>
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
    public void Write(string line)
    {
        lock (gate)
        {
            pending.Add(line);
            if (draining)
            {
                return;
            }

            draining = true;
        }

        ThreadPool.QueueUserWorkItem(static state => ((JsonLinesFile)state!).Drain(), this);
    }

    /// <summary>Waits until every queued line is written or the timeout passes; true when nothing is left.</summary>
    public bool Flush(TimeSpan timeout)
    {
        var start = TimeProvider.System.GetTimestamp();
        lock (gate)
        {
            while (draining)
            {
                var left = timeout - TimeProvider.System.GetElapsedTime(start);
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
                    draining = false;
                    Monitor.PulseAll(gate);
                    return;
                }

                batch = pending.ToArray();
                pending.Clear();
            }

            if (!Deliver(batch))
            {
                lock (gate)
                {
                    pending.InsertRange(0, batch);
                    draining = false;
                    Monitor.PulseAll(gate);
                }

                return;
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

            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            // Whole lines or nothing: a full disk must not leave half a line for the next one to join.
            file!.Append(Encoding.UTF8.GetBytes(text.ToString()));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
