namespace Lifepath.Sdk.Consent;

/// <summary>
/// The consent-management SDK: it finds out whether the user must be asked (an information
/// update), shows the consent form when so, and offers the privacy-options form later. The
/// answers land in the app preferences under the transparency-and-consent keys. Calls may be made
/// from any thread; every callback comes on a worker thread.
/// </summary>
public interface IConsentSdk
{
    /// <summary>The status found by the last update (Unknown before one answered).</summary>
    ConsentStatus ConsentStatus { get; }

    /// <summary>Whether the privacy options must be reachable for this user.</summary>
    PrivacyOptionsRequirementStatus PrivacyOptionsRequirementStatus { get; }

    /// <summary>True when advertisements may be requested: consent is not needed or was given an answer.</summary>
    bool CanRequestAds { get; }

    /// <summary>Updates the consent information; the callback gets null on success.</summary>
    void RequestConsentInfoUpdate(ConsentRequestParameters request, Action<FormError?> done);

    /// <summary>Shows the consent form when the last update said one is required; the callback runs when it is dismissed (at once when none is needed).</summary>
    void LoadAndShowConsentFormIfRequired(Action<FormError?> dismissed);

    /// <summary>Shows the privacy-options form; the callback runs when it is dismissed, with an error when it cannot be shown.</summary>
    void ShowPrivacyOptionsForm(Action<FormError?> dismissed);
}
