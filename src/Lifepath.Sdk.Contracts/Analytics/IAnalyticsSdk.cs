namespace Lifepath.Sdk.Analytics;

/// <summary>The analytics SDK: a dependency check before use, then named events with typed parameters and consent for its storage kinds.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Only errors are logged when true.</summary>
    void SetLogLevelErrorsOnly(bool errorsOnly);

    /// <summary>Checks the SDK's dependencies; the handler gets whether all are available, possibly on a worker thread.</summary>
    void CheckAndFixDependencies(Action<bool> done);

    void SetAnalyticsCollectionEnabled(bool enabled);

    /// <summary>Logs an event with its parameters in order (strings and doubles).</summary>
    void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);

    /// <summary>Grants or denies each consent type ("ad_storage", "analytics_storage", "ad_user_data", "ad_personalization").</summary>
    void SetConsent(IReadOnlyDictionary<string, bool> consent);
}
