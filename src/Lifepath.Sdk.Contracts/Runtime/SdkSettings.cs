using Lifepath.Sdk.Ads;
using Lifepath.Sdk.Consent;

namespace Lifepath.Sdk.Runtime;

/// <summary>What the build's settings file tells the stand-in SDKs.</summary>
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
