namespace Lifepath.Sdk.Consent;

/// <summary>Debug settings of a request: a pretended region and the hashed identifiers of test devices.</summary>
public sealed record ConsentDebugSettings(DebugGeography DebugGeography, IReadOnlyList<string> TestDeviceHashedIds);
