namespace Lifepath.Sdk.Consent;

/// <summary>The region a debug request pretends to be in.</summary>
public enum DebugGeography
{
    Disabled = 0,
    EEA = 1,
    NotEEA = 2,
}
