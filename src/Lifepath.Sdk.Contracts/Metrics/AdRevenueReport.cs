namespace Lifepath.Sdk.Metrics;

/// <summary>An ad-revenue record for app metrics: amount and currency, ad type, network, unit and, for full-screen formats, the placement.</summary>
public sealed record AdRevenueReport(double Revenue, string Currency, string AdType, string AdNetwork, string AdUnitId, string? AdPlacement);
