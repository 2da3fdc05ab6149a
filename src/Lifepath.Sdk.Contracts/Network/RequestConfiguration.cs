namespace Lifepath.Sdk.Network;

/// <summary>Settings applied to every request.</summary>
public sealed record RequestConfiguration(bool TagForUnderAgeOfConsent);
