namespace Lifepath.Game.Monetization;

/// <summary>Holds one host's monetization settings.</summary>
internal sealed class MonetizationSettingsSlot
{
    public MonetizationSettings? Value { get; set; }
}
