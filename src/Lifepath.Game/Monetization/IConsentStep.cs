using System.Collections;

namespace Lifepath.Game.Monetization;

/// <summary>The consent step of the ads start-up: gather consent, tell whether start-up may go on at once, or wait for the form.</summary>
public interface IConsentStep
{
    /// <summary>A consent flow has completed before, so start-up need not wait.</summary>
    bool CanInitializeAds { get; }

    /// <summary>The consent SDK's status name (Unknown, NotRequired, Required, Obtained).</summary>
    string ConsentStatusName { get; }

    /// <summary>Starts the flow; onComplete gets an error text, or empty on success, possibly on another thread.</summary>
    void GatherConsent(bool debugConsent, bool targetUnderAge, Action<string> onComplete);

    /// <summary>A routine that ends when the flow completes or times out.</summary>
    IEnumerator WaitForConsentForm();
}
