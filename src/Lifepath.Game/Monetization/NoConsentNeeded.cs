using System.Collections;

namespace Lifepath.Game.Monetization;

/// <summary>A consent step for builds without a consent form: it reports at once that no consent is needed and leaves the stored choices as they are.</summary>
public sealed class NoConsentNeeded : IConsentStep
{
    private readonly GameHost host;

    /// <summary>A step keeping its answer in that host's store.</summary>
    public NoConsentNeeded(GameHost host) => this.host = host;

    /// <inheritdoc />
    public bool CanInitializeAds => ConsentValues.Of(host).CanInitializeAds;

    /// <inheritdoc />
    public string ConsentStatusName => "NotRequired";

    /// <inheritdoc />
    public void GatherConsent(bool debugConsent, bool targetUnderAge, Action<string> onComplete)
    {
        ConsentValues.Of(host).CanInitializeAds = true;
        onComplete("");
    }

    /// <inheritdoc />
    public IEnumerator WaitForConsentForm()
    {
        yield break;
    }
}
