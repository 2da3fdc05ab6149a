using System.Text.Json;
using Lifepath.Engine.Core;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Sdk.RemoteConfig;

/// <summary>
/// Remote configuration fetched from an address: http or https through HttpClient with a time-out,
/// or a file address. The body is a JSON object of values; a value that is a string holding JSON
/// is read as that JSON. The fetch runs on a worker thread and never blocks the game; a failure
/// (no answer in time, an error status, a body that is not a JSON object) keeps the last good
/// configuration.
/// </summary>
public sealed class HttpRemoteConfig : IRemoteConfig
{
    /// <summary>Name of its report file.</summary>
    public const string ReportFile = "remote-config.jsonl";

    private readonly object gate = new();
    private readonly string address;
    private readonly TimeSpan timeout;
    private readonly JsonLinesFile journal;
    private readonly Action<string> warn;
    private Dictionary<string, string> values = new(StringComparer.Ordinal);

    /// <summary>A service for the address (empty: every fetch fails), with its time-out and report file.</summary>
    public HttpRemoteConfig(string address, TimeSpan timeout, JsonLinesFile journal, Action<string>? warn = null)
    {
        this.warn = warn ?? (_ => { });
        this.address = address ?? "";
        this.timeout = timeout;
        this.journal = journal;
    }

    /// <inheritdoc />
    public event Action<RemoteConfigStatus>? FetchCompleted;

    private volatile int lastStatus;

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
        journal.Write(SdkReport.Line("remote_config", "fetch", 0));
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
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or IOException or UnauthorizedAccessException or InvalidOperationException or UriFormatException or NotSupportedException)
        {
            why = exception is TaskCanceledException ? "no answer within " + timeout.TotalSeconds + " s" : exception.Message;
        }

        journal.Write(SdkReport.Line("remote_config", "fetch_completed", 0, ("status", status.ToString())));
        if (why is not null)
        {
            warn("Remote configuration fetch failed (" + why + "); the settings in use are kept.");
        }

        FetchCompleted?.Invoke(status);

        // Last, so whoever sees the fetch ended also sees what its listeners did.
        LastStatus = status;
    }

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
            using var cancel = new CancellationTokenSource(timeout);
            return await File.ReadAllTextAsync(path, cancel.Token).ConfigureAwait(false);
        }

        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            throw new NotSupportedException("only http, https and file addresses are fetched");
        }

        using var client = new HttpClient { Timeout = timeout };
        using var response = await client.GetAsync(uri).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
        {
            throw new HttpRequestException("the server answered " + (int)response.StatusCode);
        }

        return await response.Content.ReadAsStringAsync().ConfigureAwait(false);
    }
}
