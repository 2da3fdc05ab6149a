namespace Lifepath.Game.Monetization.Ads;

/// <summary>A host's remote ad settings as last read or fetched, kept in its registry.</summary>
internal sealed class RemoteSettingsCache
{
    public AdsRemoteSettings? Value { get; set; }
}
