namespace Lifepath.Sdk.Mediation;

/// <summary>What the mediation SDK tells about an advertisement: its unit, the network that served it and the revenue of the impression (US dollars).</summary>
public sealed record MediationAdInfo(string AdUnitIdentifier, string NetworkName, double Revenue);
