namespace Lifepath.Game.Monetization.Ads;

/// <summary>The ad networks a report can name.</summary>
public enum AdNetwork
{
    Admob = 0,
    Applovin = 1,
    IronSource = 2,
}
