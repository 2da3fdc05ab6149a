namespace Lifepath.Sdk.Consent;

/// <summary>How the stand-in consent SDK behaves: the user's region, how long its answers take and how often they fail.</summary>
public sealed record ConsentSimulationSettings
{
    /// <summary>"EEA", "NotEEA", a two-letter country code, or "Auto" for the country of the device's locale.</summary>
    public string Region { get; init; } = "NotEEA";

    /// <summary>Seconds an information update takes to answer.</summary>
    public double UpdateSeconds { get; init; } = 1.0;

    /// <summary>Seconds a form takes to load before it shows.</summary>
    public double FormLoadSeconds { get; init; } = 0.3;

    /// <summary>Share of information updates that fail with an error though the device is online (1 fails every one).</summary>
    public double UpdateErrorRate { get; init; }

    /// <summary>Share of forms (the consent form and the privacy options) that fail to load and report an error instead of showing.</summary>
    public double FormErrorRate { get; init; }
}
