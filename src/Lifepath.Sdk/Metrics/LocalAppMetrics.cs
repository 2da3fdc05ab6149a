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

    private readonly JsonLinesFile lines;
    private readonly TimeProvider clock;
    private readonly Action<string>? warn;

    /// <summary>Writes into the folder (created when missing), or keeps the lines in memory when it is null.</summary>
    public LocalAppMetrics(string? dataDirectory, TimeProvider? clock = null, Action<string>? warn = null)
        : this(dataDirectory, clock, warn, openFile: null)
    {
    }

    /// <summary>As the public constructor; <paramref name="openFile"/> replaces how the file is opened (a disk that fills up, in tests).</summary>
    internal LocalAppMetrics(string? dataDirectory, TimeProvider? clock, Action<string>? warn, Func<string, Stream>? openFile)
    {
        DataDirectory = dataDirectory;
        this.clock = clock ?? TimeProvider.System;
        this.warn = warn;
        var path = dataDirectory is null ? null : Path.Combine(dataDirectory, FileName);
        // A foreground writer: a program that exits right after a report still gets it written.
        lines = new JsonLinesFile(
            path,
            this.clock,
            openFile,
            workerName: "App metrics",
            tornLineCut: () => warn?.Invoke($"App metrics cut off a torn last line of \"{path}\" left by an interrupted write."),
            appendFailed: (exception, kept) => warn?.Invoke($"App metrics could not write \"{path}\" ({exception.Message}); {kept} event(s) are kept and written with the next event."));
    }

    /// <summary>The folder written to, or null for memory.</summary>
    public string? DataDirectory { get; }

    /// <summary>The file written to, or null for memory.</summary>
    public string? FilePath => lines.FilePath;

    /// <summary>The lines delivered so far when kept in memory (empty when writing a file).</summary>
    public IReadOnlyList<string> Lines => lines.Lines;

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
        if (!lines.Write(line))
        {
            warn?.Invoke($"App metrics could not queue the event \"{name}\": no writer could be started; it is written with the next event.");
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
    public bool Flush(TimeSpan timeout) => lines.Flush(timeout);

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
}
