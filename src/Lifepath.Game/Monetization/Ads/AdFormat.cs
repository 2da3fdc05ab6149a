namespace Lifepath.Game.Monetization.Ads;

/// <summary>The ad formats; <see cref="RewardedInt"/> marks an interstitial shown in place of a rewarded advertisement.</summary>
public enum AdFormat
{
    Banner = 0,
    MREC = 1,
    Interstitial = 2,
    Rewarded = 3,
    AppOpen = 4,
    NativeAd = 5,
    RewardedInt = 6,
}
