namespace Lifepath.Sdk.Consent;

/// <summary>What an information update is asked with.</summary>
public sealed record ConsentRequestParameters(bool TagForUnderAgeOfConsent, ConsentDebugSettings? DebugSettings = null);
