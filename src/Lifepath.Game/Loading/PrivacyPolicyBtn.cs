using Lifepath.Game.Monetization.Ads;

namespace Lifepath.Game.Loading;

/// <summary>A button that opens the privacy-policy page through the ads layer (which keeps app-open ads away on the way back).</summary>
public sealed class PrivacyPolicyBtn : Behaviour
{
    /// <summary>The button's press.</summary>
    public void VisitWebsite() => AdsManager.Instance?.VisitPrivacyPolicy();
}
