using Lifepath.Sdk.Ads;
using Lifepath.Sdk.Consent;

namespace Lifepath.Sdk.Runtime;

/// <summary>
/// What the build's settings file tells the SDKs: how the local stand-ins behave and where remote
/// configuration comes from. The game reads it with its other settings and hands it over through
/// <see cref="SdkServices.Settings"/>; a phone build's adapters take what they need of it.
/// </summary>
public sealed record SdkSettings
{
    /// <summary>How the ad SDKs behave.</summary>
    public AdSimulationSettings Ads { get; init; } = new();

    /// <summary>How the consent SDK behaves (the user's region, its latency).</summary>
    public ConsentSimulationSettings Consent { get; init; } = new();

    /// <summary>Where the remote configuration is fetched from: an http(s) or file address, or a path beside the program; empty fetches nothing.</summary>
    public string RemoteConfigAddress { get; init; } = "";

    /// <summary>Seconds a remote-configuration fetch may take.</summary>
    public double RemoteConfigTimeoutSeconds { get; init; } = 10;
}
