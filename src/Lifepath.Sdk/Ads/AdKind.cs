namespace Lifepath.Sdk.Ads;

/// <summary>The kinds of advertisement the stand-in SDKs serve.</summary>
public enum AdKind
{
    Banner,
    Mrec,
    Interstitial,
    Rewarded,
    AppOpen,
}
