namespace Lifepath.Sdk.RemoteConfig;

/// <summary>The remote-configuration service: a fetch in the background, then values read by key from the last good configuration.</summary>
public interface IRemoteConfig
{
    /// <summary>Raised when a fetch ends, possibly on a worker thread.</summary>
    event Action<RemoteConfigStatus>? FetchCompleted;

    /// <summary>Starts a fetch; returns at once.</summary>
    void FetchConfigs();

    /// <summary>The JSON text of a value of the last good configuration, or the default.</summary>
    string GetJson(string key, string defaultValue);
}
