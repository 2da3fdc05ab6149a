using Lifepath.Sdk.RemoteConfig;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Monetization.Ads;

/// <summary>
/// Fetches the remotely changeable ad settings ("AdsSettings") in the background while the ads
/// start-up goes on; a good value replaces the cached one at once, anything else keeps it.
/// </summary>
public sealed class FetchAdsRemoteSettings : Behaviour
{
    /// <summary>The key of the remote value.</summary>
    public const string RemoteKey = "AdsSettings";

    public bool HasInitialized;
    private IRemoteConfig? service;

    /// <summary>Subscribes to the service and starts a fetch.</summary>
    public void Initialize()
    {
        HasInitialized = true;
        service = SdkServices.Of(Host).RemoteConfig;
        service.FetchCompleted += OnFetchCompleted;
        service.FetchConfigs();
    }

    /// <summary>A fetch ended (any thread); only a successful one is read, on the main thread.</summary>
    public void OnFetchCompleted(RemoteConfigStatus status)
    {
        if (status != RemoteConfigStatus.Success || service is not { } remote)
        {
            return;
        }

        var json = remote.GetJson(RemoteKey, "{}");
        ThreadDispatcher.Enqueue(Host, () => ParseData(Host, json));
    }

    /// <summary>Applies a fetched value over the settings in use: empty and "{}" change nothing, members it does not name keep their values, and a value that is not a JSON object is refused with a warning.</summary>
    public static void ParseData(GameHost host, string? data)
    {
        if (string.IsNullOrEmpty(data) || data.Length <= 2)
        {
            return;
        }

        var settings = AdsRemoteSettings.Merge(data, AdsManager.RemoteSettingsOf(host), host.Log);
        if (settings is null)
        {
            host.Log.Warning("The remote \"" + RemoteKey + "\" value is not valid settings JSON; the settings in use are kept.");
            return;
        }

        // A value that changes nothing is not a change worth storing or telling.
        if (settings != AdsManager.RemoteSettingsOf(host))
        {
            AdsManager.UseRemoteSettings(host, settings);
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (HasInitialized && service is not null)
        {
            service.FetchCompleted -= OnFetchCompleted;
        }
    }
}
