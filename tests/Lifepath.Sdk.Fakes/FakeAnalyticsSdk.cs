using System.Collections.Concurrent;
using Lifepath.Sdk.Analytics;

namespace Lifepath.Sdk.Fakes;

/// <summary>An analytics SDK whose dependency check passes on the device's thread; it keeps the events it collects and the consent it is given.</summary>
public sealed class FakeAnalyticsSdk : IAnalyticsSdk
{
    private readonly DeviceThread thread;
    private readonly ConcurrentQueue<(string Name, IReadOnlyList<(string Name, object Value)> Parameters)> events = new();
    private volatile bool collecting;
    private volatile IReadOnlyDictionary<string, bool>? consent;

    /// <summary>An SDK answering on that thread.</summary>
    public FakeAnalyticsSdk(DeviceThread thread) => this.thread = thread;

    /// <summary>The events collected, oldest first.</summary>
    public IReadOnlyList<(string Name, IReadOnlyList<(string Name, object Value)> Parameters)> Events => [.. events];

    /// <summary>The consent as last set, or null.</summary>
    public IReadOnlyDictionary<string, bool>? Consent => consent;

    /// <inheritdoc />
    public void SetLogLevelErrorsOnly(bool errorsOnly)
    {
    }

    /// <inheritdoc />
    public void CheckAndFixDependencies(Action<bool> done) => thread.Post(() => done(true));

    /// <inheritdoc />
    public void SetAnalyticsCollectionEnabled(bool enabled) => collecting = enabled;

    /// <inheritdoc />
    public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters)
    {
        if (collecting)
        {
            events.Enqueue((name, [.. parameters]));
        }
    }

    /// <inheritdoc />
    public void SetConsent(IReadOnlyDictionary<string, bool> consent) => this.consent = new Dictionary<string, bool>(consent, StringComparer.Ordinal);
}
