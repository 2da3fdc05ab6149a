using System.Text;
using System.Text.Json;
using Lifepath.Engine.Core;
using Lifepath.Engine.Storage;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Sdk.RemoteConfig;

/// <summary>
/// Remote configuration fetched from an address: http or https through HttpClient with a time-out,
/// or a file address. The body is a JSON object of values; a value that is a string holding JSON
/// is read as that JSON. The fetch runs on a worker thread and never blocks the game; a failure
/// (no answer in time, an error status, a body that is not a JSON object) keeps the last good
/// configuration.
/// </summary>
/// <remarks>
/// The body comes from outside, so it is read as a stream and refused past
/// <see cref="MaxBodyBytes"/> (a server that never stops sending would otherwise fill the memory),
/// and a file address reads only a regular file of at most that size (never a pipe or a device).
/// </remarks>
public sealed class HttpRemoteConfig : IRemoteConfig
{
    /// <summary>Name of its report file.</summary>
    public const string ReportFile = "remote-config.jsonl";

    /// <summary>Largest configuration body read; the game's own is well under a kilobyte.</summary>
    public const int MaxBodyBytes = 1 << 20;

    /// <summary>Longest time-out a fetch is given, whatever the settings say.</summary>
    public static readonly TimeSpan MaxTimeout = TimeSpan.FromMinutes(5);

    private readonly object gate = new();
    private readonly string address;
    private readonly TimeSpan timeout;
    private readonly JsonLinesFile journal;
    private readonly Action<string> warn;
    private readonly GameHost? host;
    private Dictionary<string, string> values = new(StringComparer.Ordinal);

    /// <summary>A service for the address (empty: every fetch fails), with its time-out and report file.</summary>
    public HttpRemoteConfig(string address, TimeSpan timeout, JsonLinesFile journal, Action<string>? warn = null, GameHost? host = null)
    {
        this.host = host;
        this.warn = warn ?? (_ => { });
        this.address = address ?? "";
        this.timeout = timeout > TimeSpan.Zero && timeout < MaxTimeout ? timeout : MaxTimeout;
        this.journal = journal;
    }

    /// <inheritdoc />
    public event Action<RemoteConfigStatus>? FetchCompleted;

    private volatile int lastStatus;
    private SdkTimeline? clock;
    private double startedAt;

    /// <summary>The status of the last fetch (Pending while one runs).</summary>
    public RemoteConfigStatus LastStatus
    {
        get => (RemoteConfigStatus)lastStatus;
        private set => lastStatus = (int)value;
    }

    /// <inheritdoc />
    public void FetchConfigs()
    {
        LastStatus = RemoteConfigStatus.Pending;

        // Asked for on the main thread, so the host's stand-in clock can be read here; its reading
        // is safe from the worker that reports the end. The clock only moves at the next pump, so
        // the start is stamped with the host's own reading of the same time.
        clock ??= host is null ? null : LocalSdks.Of(host).Runtime.Timeline;
        startedAt = host is null ? 0 : Math.Max(clock!.Now, host.Clock.RealtimeSinceStartup);
        journal.Write(SdkReport.Line("remote_config", "fetch", startedAt));
        _ = Task.Run(FetchAsync);
    }

    /// <inheritdoc />
    public string GetJson(string key, string defaultValue)
    {
        lock (gate)
        {
            return values.TryGetValue(key, out var value) ? value : defaultValue;
        }
    }

    /// <summary>The values of a configuration body, or null when it is not a JSON object.</summary>
    public static Dictionary<string, string>? Parse(string body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var parsed = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                parsed[property.Name] = property.Value.ValueKind == JsonValueKind.String ? property.Value.GetString()! : property.Value.GetRawText();
            }

            return parsed;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private async Task FetchAsync()
    {
        var status = RemoteConfigStatus.Failed;
        string? why = null;
        try
        {
            var body = await ReadAsync().ConfigureAwait(false);
            var parsed = Parse(body);
            if (parsed is null)
            {
                why = "the answer is not a JSON object";
            }
            else
            {
                lock (gate)
                {
                    values = parsed;
                }

                status = RemoteConfigStatus.Success;
            }
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException or UnauthorizedAccessException or InvalidOperationException or UriFormatException or NotSupportedException)
        {
            why = exception is OperationCanceledException ? "no complete answer within " + timeout.TotalSeconds + " s" : exception.Message;
        }

        journal.Write(why is null
            ? SdkReport.Line("remote_config", "fetch_completed", Now(), ("status", status.ToString()))
            : SdkReport.Line("remote_config", "fetch_completed", Now(), ("status", status.ToString()), ("reason", why)));
        if (why is not null)
        {
            warn("Remote configuration fetch failed (" + why + "); the settings in use are kept.");
        }

        FetchCompleted?.Invoke(status);

        // Last, so whoever sees the fetch ended also sees what its listeners did.
        LastStatus = status;
    }

    // An answer that comes before the clock's next pump is stamped with the start, never earlier.
    private double Now() => Math.Max(clock?.Now ?? 0, startedAt);

    private async Task<string> ReadAsync()
    {
        if (address.Length == 0)
        {
            throw new InvalidOperationException("no address is set");
        }

        var uri = new Uri(address, UriKind.RelativeOrAbsolute);
        if (!uri.IsAbsoluteUri || uri.IsFile)
        {
            var path = uri.IsAbsoluteUri ? uri.LocalPath : Path.Combine(AppContext.BaseDirectory, address);
            if (!RegularFileReader.TryRead(path, MaxBodyBytes, out var bytes, out var problem))
            {
                throw new IOException("the file " + problem);
            }

            return Encoding.UTF8.GetString(bytes);
        }

        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            throw new NotSupportedException("only http, https and file addresses are fetched");
        }

        // One deadline for the whole exchange, the body included: a server that sends slowly for
        // ever is cut off like one that never answers.
        using var cancel = new CancellationTokenSource(timeout);
        using var client = new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
        {
            throw new HttpRequestException("the server answered " + (int)response.StatusCode);
        }

        if (response.Content.Headers.ContentLength > MaxBodyBytes)
        {
            throw new InvalidOperationException(TooLarge);
        }

        using var body = await response.Content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
        var buffer = new byte[MaxBodyBytes + 1];
        var total = 0;
        int read;
        while (total < buffer.Length && (read = await body.ReadAsync(buffer.AsMemory(total), cancel.Token).ConfigureAwait(false)) > 0)
        {
            total += read;
        }

        if (total > MaxBodyBytes)
        {
            throw new InvalidOperationException(TooLarge);
        }

        return Encoding.UTF8.GetString(buffer, 0, total);
    }

    private static string TooLarge => $"the answer is larger than the limit of {RegularFileReader.Describe(MaxBodyBytes)}";
}
