using Lifepath.Sdk.Runtime;

namespace Lifepath.Sdk.Analytics;

/// <summary>The analytics SDK on this machine: its events and consent go to analytics.jsonl; the dependency check answers on a worker thread.</summary>
public sealed class LocalAnalyticsSdk : IAnalyticsSdk
{
    /// <summary>Name of its report file.</summary>
    public const string ReportFile = "analytics.jsonl";

    private readonly SdkRuntime runtime;
    private volatile bool collecting;

    /// <summary>An SDK writing into the runtime's data folder.</summary>
    public LocalAnalyticsSdk(SdkRuntime runtime)
    {
        this.runtime = runtime;
        Journal = runtime.Journal(ReportFile);
    }

    /// <summary>Its report file.</summary>
    public JsonLinesFile Journal { get; }

    /// <summary>Whether the dependency check succeeds (a device without the services fails it).</summary>
    public bool DependenciesAvailable { get; set; } = true;

    /// <inheritdoc />
    public void SetLogLevelErrorsOnly(bool errorsOnly)
    {
    }

    /// <inheritdoc />
    public void CheckAndFixDependencies(Action<bool> done)
    {
        var available = DependenciesAvailable;
        runtime.Timeline.After(0.2, () => done(available));
    }

    /// <inheritdoc />
    public void SetAnalyticsCollectionEnabled(bool enabled) => collecting = enabled;

    /// <inheritdoc />
    public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters)
    {
        if (!collecting)
        {
            return;
        }

        var fields = new (string, object?)[parameters.Count + 1];
        fields[0] = ("name", name);
        for (var i = 0; i < parameters.Count; i++)
        {
            fields[i + 1] = (parameters[i].Name, parameters[i].Value);
        }

        Journal.Write(SdkReport.Line("analytics", "event", runtime.Timeline.Now, fields));
    }

    /// <inheritdoc />
    public void SetConsent(IReadOnlyDictionary<string, bool> consent)
    {
        var fields = new List<(string, object?)>();
        foreach (var (type, granted) in consent)
        {
            fields.Add((type, granted ? "granted" : "denied"));
        }

        Journal.Write(SdkReport.Line("analytics", "consent", runtime.Timeline.Now, [.. fields]));
    }
}
