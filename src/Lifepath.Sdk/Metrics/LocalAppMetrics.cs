using System.Globalization;
using System.Text;
using System.Text.Json;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Sdk.Metrics;

/// <summary>
/// App metrics kept on this machine: each event becomes one JSON line
/// <c>{"name":...,"parameters":...,"time":...}</c> appended to events.jsonl in the data folder, or
/// kept in <see cref="Lines"/> when there is no folder. Lines are written on a worker thread, in the
/// order reported. A write that fails is logged, taken back whole and its lines are kept for the
/// next attempt, so no event is recorded twice and none is glued to half a line.
/// </summary>
public sealed class LocalAppMetrics : IAppMetrics
{
    /// <summary>Name of the file in the data folder.</summary>
    public const string FileName = "events.jsonl";

    private readonly object gate = new();
    private readonly List<string> pending = [];
    private readonly List<string> memory = [];
    private readonly TimeProvider clock;
    private readonly Action<string>? warn;
    private readonly LineFile? file;
    private bool draining;
    private bool warned;

    /// <summary>Writes into the folder (created when missing), or keeps the lines in memory when it is null.</summary>
    public LocalAppMetrics(string? dataDirectory, TimeProvider? clock = null, Action<string>? warn = null)
        : this(dataDirectory, clock, warn, openFile: null)
    {
    }

    /// <summary>As the public constructor; <paramref name="openFile"/> replaces how the file is opened (a disk that fills up, in tests).</summary>
    internal LocalAppMetrics(string? dataDirectory, TimeProvider? clock, Action<string>? warn, Func<string, Stream>? openFile)
    {
        DataDirectory = dataDirectory;
        FilePath = dataDirectory is null ? null : Path.Combine(dataDirectory, FileName);
        file = FilePath is null ? null : new LineFile(FilePath, openFile);
        this.clock = clock ?? TimeProvider.System;
        this.warn = warn;
    }

    /// <summary>The folder written to, or null for memory.</summary>
    public string? DataDirectory { get; }

    /// <summary>The file written to, or null for memory.</summary>
    public string? FilePath { get; }

    /// <summary>The lines delivered so far when kept in memory (empty when writing a file).</summary>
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

    /// <summary>
    /// The line of one event. The parameters are embedded as JSON when they are valid JSON, and as a
    /// JSON string otherwise, so a malformed body is still recorded rather than breaking the file.
    /// </summary>
    public static string FormatLine(string name, string parameters, DateTimeOffset time)
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("name", name);
            writer.WritePropertyName("parameters");
            if (IsJson(parameters))
            {
                writer.WriteRawValue(parameters, skipInputValidation: true);
            }
            else
            {
                writer.WriteStringValue(parameters);
            }

            writer.WriteString("time", time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <inheritdoc />
    public void ReportEvent(string name, string parameters)
    {
        string line;
        try
        {
            line = FormatLine(name ?? "", parameters ?? "", clock.GetUtcNow());
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            warn?.Invoke($"App metrics could not queue the event \"{name}\": {exception.Message}");
            return;
        }

        Queue(line, name);
    }

    private void Queue(string line, string? name)
    {
        try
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

            // A foreground worker that ends when the queue is empty: nothing lingers between
            // events, and a program that exits right after a report still gets it written.
            new Thread(Drain) { IsBackground = false, Name = "App metrics" }.Start();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            lock (gate)
            {
                draining = false;
            }

            warn?.Invoke($"App metrics could not queue the event \"{name}\": {exception.Message}");
        }
    }

    /// <inheritdoc />
    public void ReportAdRevenue(AdRevenueReport report)
    {
        ArgumentNullException.ThrowIfNull(report);
        ReportRecord("ad_revenue", writer =>
        {
            writer.WriteNumber("revenue", report.Revenue);
            writer.WriteString("currency", report.Currency);
            writer.WriteString("ad_type", report.AdType);
            writer.WriteString("ad_network", report.AdNetwork);
            writer.WriteString("ad_unit_id", report.AdUnitId);
            if (report.AdPlacement is not null)
            {
                writer.WriteString("ad_placement", report.AdPlacement);
            }
        });
    }

    /// <inheritdoc />
    public void ReportError(string condition, Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        ReportRecord("error", writer =>
        {
            writer.WriteString("condition", condition ?? "");
            writer.WriteString("message", exception.Message);
            writer.WriteString("stack_trace", exception.StackTrace ?? "");
        });
    }

    /// <inheritdoc />
    public bool Flush(TimeSpan timeout)
    {
        var started = clock.GetTimestamp();
        lock (gate)
        {
            while (draining)
            {
                var left = timeout - clock.GetElapsedTime(started);
                if (left <= TimeSpan.Zero)
                {
                    return false;
                }

                Monitor.Wait(gate, left);
            }

            return pending.Count == 0;
        }
    }

    private void ReportRecord(string kind, Action<Utf8JsonWriter> fields)
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("record", kind);
            fields(writer);
            writer.WriteString("time", clock.GetUtcNow().UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            writer.WriteEndObject();
        }

        Queue(Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length), kind);
    }

    private static bool IsJson(string text)
    {
        if (text.Length == 0)
        {
            return false;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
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
                    // Kept in front of anything reported meanwhile, so the order survives a retry.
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

            Directory.CreateDirectory(DataDirectory!);
            if (file!.Append(Encoding.UTF8.GetBytes(text.ToString())))
            {
                warn?.Invoke($"App metrics cut off a torn last line of \"{FilePath}\" left by an interrupted write.");
            }

            warned = false;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException)
        {
            if (!warned)
            {
                warned = true;
                warn?.Invoke($"App metrics could not write \"{FilePath}\" ({exception.Message}); {batch.Length} event(s) are kept and written with the next event.");
            }

            return false;
        }
    }
}
