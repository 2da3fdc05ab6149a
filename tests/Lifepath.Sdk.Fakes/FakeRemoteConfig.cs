using Lifepath.Sdk.RemoteConfig;

namespace Lifepath.Sdk.Fakes;

/// <summary>A remote-configuration service whose fetch succeeds on the device's thread with the values it was made with.</summary>
public sealed class FakeRemoteConfig : IRemoteConfig
{
    private readonly DeviceThread thread;
    private readonly IReadOnlyDictionary<string, string> values;
    private volatile bool fetched;

    /// <summary>A service serving those values (JSON texts by key) once fetched.</summary>
    public FakeRemoteConfig(DeviceThread thread, IReadOnlyDictionary<string, string> values)
    {
        this.thread = thread;
        this.values = values;
    }

    /// <inheritdoc />
    public event Action<RemoteConfigStatus>? FetchCompleted;

    /// <inheritdoc />
    public void FetchConfigs() => thread.Post(() =>
    {
        fetched = true;
        FetchCompleted?.Invoke(RemoteConfigStatus.Success);
    });

    /// <inheritdoc />
    public string GetJson(string key, string defaultValue) => fetched && values.TryGetValue(key, out var value) ? value : defaultValue;
}
