namespace Lifepath.Sdk.Network;

/// <summary>Why a load failed (3 is "no fill", 2 a network error).</summary>
public sealed record NetworkAdError(int Code, string Message);
