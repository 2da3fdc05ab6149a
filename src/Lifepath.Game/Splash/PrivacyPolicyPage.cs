using Lifepath.Game.Ads;
using Lifepath.Game.Monetization;
using Lifepath.Game.Support;

namespace Lifepath.Game.Splash;

/// <summary>The one way every privacy-policy button opens the page.</summary>
public static class PrivacyPolicyPage
{
    /// <summary>The short toast of a build that names no privacy-policy page.</summary>
    public const string MissingMessage = "PrivacyPolicy is missing!";

    /// <summary>Through the ads layer when one runs (the way back from the browser then brings no app-open ad), else the build's address.</summary>
    public static void Open()
    {
        if (AdsManager.Instance is { } ads)
        {
            ads.VisitPrivacyPolicy();
            return;
        }

        WebPage.Open(GameSettings.Current.PrivacyPolicyUrl, MissingMessage);
    }
}
