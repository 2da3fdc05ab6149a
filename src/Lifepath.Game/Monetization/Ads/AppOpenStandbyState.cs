namespace Lifepath.Game.Monetization.Ads;

/// <summary>Whether one host's standby overlay still waits.</summary>
internal sealed class AppOpenStandbyState
{
    public bool Waiting { get; set; } = true;
}
