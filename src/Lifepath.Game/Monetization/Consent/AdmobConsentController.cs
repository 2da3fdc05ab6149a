using System.Collections;
using System.Globalization;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Sdk.Consent;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Monetization.Consent;

/// <summary>
/// The consent step of the ads start-up: it asks the consent SDK for the current information,
/// shows the form when one is required, reads the outcome the form leaves in the app preferences
/// and stores whether the user is in the European area and whether ads may be personalised. Every
/// wait is bounded (5 s for the update, 10 s once a form is up). A flow that settles consent (an
/// answer, or the time-out's non-personalised one) is remembered so later launches do not wait
/// again; an error settles nothing, so consent stays unknown and the next launch asks again.
/// </summary>
public sealed class AdmobConsentController : Behaviour, IConsentStep
{
    /// <summary>How the completion of a flow that ran out of time begins; such a completion is a warning, not an error.</summary>
    public const string TimeoutPrefix = "Consent Timeout : ";

    /// <summary>The purposes personalised ads need (TCF purposes 1, 2, 3, 4, 7, 9 and 10), as positions in the purpose string.</summary>
    private static readonly int[] PersonalisedPurposes = [0, 1, 2, 3, 6, 8, 9];

    /// <summary>Hashed identifier of the test device a debug request names.</summary>
    public string TestDeviceID = "";

    /// <summary>Seconds waited so far in the current wait.</summary>
    public float Timeout;

    /// <summary>Limit of the current wait: 5 s for the update, 10 s once a form is shown.</summary>
    public float Duration = 5f;

    /// <summary>A consent flow is running.</summary>
    public bool IsLoading;

    /// <summary>The caller's completion handler of the running flow; the controller's own bookkeeping runs after it.</summary>
    public Action<string>? MOnComplete;

    /// <summary>Personalised advertising is allowed (stored; true until an outcome says otherwise).</summary>
    public bool IsPersonalized
    {
        get => ConsentValues.Of(Host).IsPersonalized;
        set => ConsentValues.Of(Host).IsPersonalized = value;
    }

    /// <summary>The European consent rules apply to the user (stored).</summary>
    public bool IsEurArea
    {
        get => ConsentValues.Of(Host).IsEurArea;
        set => ConsentValues.Of(Host).IsEurArea = value;
    }

    /// <summary>A consent flow has completed once, in this run or an earlier one (stored).</summary>
    public bool CanInitializeAds
    {
        get => ConsentValues.Of(Host).CanInitializeAds;
        set => ConsentValues.Of(Host).CanInitializeAds = value;
    }

    /// <summary>The consent SDK says the privacy options must be reachable.</summary>
    public bool PrivacyOptionsRequired => Sdk.PrivacyOptionsRequirementStatus == PrivacyOptionsRequirementStatus.Required;

    /// <inheritdoc />
    public string ConsentStatusName => Sdk.ConsentStatus.ToString();

    private IConsentSdk Sdk => SdkServices.Of(Host).Consent;

    /// <summary>True when the seven purpose answers equal the wanted ones, position by position.</summary>
    public static bool CompareStringWithChars(string consent, char[] aquired)
    {
        if (consent.Length != aquired.Length)
        {
            return false;
        }

        for (var i = 0; i < consent.Length; i++)
        {
            if (consent[i] != aquired[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Starts a flow; onComplete gets the error text, or empty on success, on the main thread.</summary>
    public void GatherConsent(bool debugConsent, bool targetUnderAge, Action<string> onComplete)
    {
        MOnComplete = onComplete;
        IsLoading = true;
        var host = Host;
        var sdk = Sdk;

        // The SDK answers on its own threads; the stored values and the ads manager are touched
        // only on the main thread, so every answer is moved there first.
        sdk.RequestConsentInfoUpdate(GetRequestParameters(debugConsent, targetUnderAge), error => host.Post(() => OnInfoUpdated(sdk, host, error)));
    }

    /// <summary>A routine that ends when the flow completes, or after the current limit with the non-personalised outcome.</summary>
    public IEnumerator WaitForConsentForm()
    {
        while (IsLoading)
        {
            Timeout += Time.UnscaledDeltaTime;
            if (Timeout > Duration)
            {
                // No answer means no consent, but it says nothing about where the user is: the
                // region stays as an answer last left it (unknown on a first launch).
                IsPersonalized = false;
                Complete(TimeoutPrefix + "Failed to get consent info within " + Duration.ToString(CultureInfo.InvariantCulture) + " seconds.", settled: true);
                yield break;
            }

            yield return null;
        }
    }

    /// <summary>Opens the privacy-options form; onComplete gets the error message, or empty once the new choice is stored.</summary>
    public void ShowPrivacyOptionsForm(Action<string> onComplete)
    {
        var host = Host;
        Sdk.ShowPrivacyOptionsForm(error => host.Post(() =>
        {
            if (error is not null)
            {
                onComplete(error.Message);
                return;
            }

            CheckPurposeConsent();
            onComplete("");
        }));
    }

    /// <summary>The update request: the under-age flag, and in debug mode the EEA geography and this build's test device.</summary>
    public ConsentRequestParameters GetRequestParameters(bool debugConsent, bool targetUnderAge) =>
        new(targetUnderAge, debugConsent ? GetDebugSettings() : null);

    /// <summary>Debug settings that place the device in the EEA.</summary>
    public ConsentDebugSettings GetDebugSettings() => new(DebugGeography.EEA, [TestDeviceID]);

    /// <summary>Reads the form's outcome from the app preferences and stores the two consent values.</summary>
    public void CheckPurposeConsent()
    {
        var purposes = AppPreferences.GetString(ConsentPurposes.PurposeConsentsKey);
        var gdprApplies = AppPreferences.GetInt(ConsentPurposes.GdprAppliesKey);
        MonetizationLogger.Of(Host).Log("PurposeConsents = " + purposes + ", gdprApplies = " + gdprApplies.ToString(CultureInfo.InvariantCulture));
        IsEurArea = gdprApplies == 1;
        if (string.IsNullOrEmpty(purposes) || purposes.Length < 10)
        {
            IsPersonalized = false;
            return;
        }

        var aquired = new char[PersonalisedPurposes.Length];
        for (var i = 0; i < aquired.Length; i++)
        {
            aquired[i] = purposes[PersonalisedPurposes[i]];
        }

        IsPersonalized = CompareStringWithChars("1111111", aquired);
    }

    private void OnInfoUpdated(IConsentSdk sdk, GameHost host, FormError? error)
    {
        if (error is not null)
        {
            Complete("Consent UpdateError : " + error.Message, settled: false);
            return;
        }

        if (sdk.CanRequestAds)
        {
            // Consent not being needed is itself an answer about the region.
            if (sdk.ConsentStatus == ConsentStatus.NotRequired)
            {
                IsEurArea = false;
            }

            Complete("", settled: true);
            return;
        }

        Timeout = 0f;
        Duration = 10f;

        // No app-open ad may cover the form.
        Host.Find<AdsManager>()?.SetAppOpenAutoShow(false);
        sdk.LoadAndShowConsentFormIfRequired(formError => host.Post(() =>
        {
            if (formError is not null)
            {
                Complete("Consent ShowError : " + formError.Message, settled: false);
                return;
            }

            CheckPurposeConsent();
            Complete("", settled: true);
        }));
    }

    // The caller hears first, then the wait ends; only a settled outcome spares later launches the wait.
    private void Complete(string error, bool settled)
    {
        MOnComplete?.Invoke(error);
        IsLoading = false;
        if (settled)
        {
            CanInitializeAds = true;
        }
    }
}
