namespace Lifepath.Sdk.Attribution;

/// <summary>An ad-revenue record for attribution: its source, the amount and currency, and optionally the network and unit.</summary>
public sealed record AdRevenueRecord(string Source, double Revenue, string Currency, string? Network = null, string? Unit = null);
