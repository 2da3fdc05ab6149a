using Lifepath.Game.Monetization;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Support;

namespace Lifepath.Game.Shared;

/// <summary>The one way every privacy-policy button opens the page.</summary>
public static class PrivacyPolicyPage
{
    /// <summary>Through the ads layer when one runs (the way back from the browser then brings no app-open ad), else the build's address.</summary>
    public static void Open(GameHost host)
    {
        if (host.Find<AdsManager>() is { } ads)
        {
            ads.VisitPrivacyPolicy();
            return;
        }

        WebPage.Open(host, GameSettings.Of(host).PrivacyPolicyUrl, AdsManager.PrivacyPolicyMissingMessage);
    }
}
