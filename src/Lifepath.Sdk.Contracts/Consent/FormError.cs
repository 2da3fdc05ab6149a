namespace Lifepath.Sdk.Consent;

/// <summary>Why an update or a form failed.</summary>
public sealed record FormError(int ErrorCode, string Message);
