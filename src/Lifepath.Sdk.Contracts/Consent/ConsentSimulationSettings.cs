namespace Lifepath.Sdk.Consent;

/// <summary>How the stand-in consent SDK behaves: the user's region and how long its answers take.</summary>
public sealed record ConsentSimulationSettings
{
    /// <summary>"EEA", "NotEEA", a two-letter country code, or "Auto" for the country of the device's locale.</summary>
    public string Region { get; init; } = "NotEEA";

    /// <summary>Seconds an information update takes to answer.</summary>
    public double UpdateSeconds { get; init; } = 1.0;

    /// <summary>Seconds a form takes to load before it shows.</summary>
    public double FormLoadSeconds { get; init; } = 0.3;
}
