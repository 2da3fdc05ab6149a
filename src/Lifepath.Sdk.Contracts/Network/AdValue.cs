namespace Lifepath.Sdk.Network;

/// <summary>What an impression paid: micro-units of the currency (1,000,000 = 1.00).</summary>
public sealed record AdValue(long Value, string CurrencyCode);
