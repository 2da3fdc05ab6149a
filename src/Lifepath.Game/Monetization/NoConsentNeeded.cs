using System.Collections;

namespace Lifepath.Game.Monetization;

/// <summary>A consent step for builds without a consent form: it reports at once that no consent is needed and leaves the stored choices as they are.</summary>
public sealed class NoConsentNeeded : IConsentStep
{
    /// <inheritdoc />
    public bool CanInitializeAds => ConsentValues.Of(Host).CanInitializeAds;

    /// <inheritdoc />
    public string ConsentStatusName => "NotRequired";

    /// <inheritdoc />
    public void GatherConsent(bool debugConsent, bool targetUnderAge, Action<string> onComplete)
    {
        ConsentValues.Of(Host).CanInitializeAds = true;
        onComplete("");
    }

    /// <inheritdoc />
    public IEnumerator WaitForConsentForm()
    {
        yield break;
    }
}
