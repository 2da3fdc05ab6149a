namespace Lifepath.Game.Ads;

/// <summary>What one host keeps of the ads layer: the live manager and the cached remote settings.</summary>
internal sealed class AdsManagerSlot
{
    public AdsManager? Instance { get; set; }

    public AdsRemoteSettings? Remote { get; set; }
}
