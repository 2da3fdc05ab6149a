namespace Lifepath.Sdk.Mediation;

/// <summary>Why a mediation load failed (204 is "no fill").</summary>
public sealed record MediationError(int Code, string Message);
