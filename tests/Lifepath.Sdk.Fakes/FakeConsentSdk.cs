using Lifepath.Sdk.Consent;

namespace Lifepath.Sdk.Fakes;

/// <summary>
/// A consent SDK for a user in the European area: until the form has been answered an update says
/// consent is required; the form is answered at once by the device's user with <see cref="Answer"/>,
/// written into the device preferences under the transparency-and-consent keys on the main thread,
/// and then dismissed. Callbacks come on the device's thread.
/// </summary>
public sealed class FakeConsentSdk : IConsentSdk
{
    private readonly GameHost host;
    private readonly DeviceThread thread;
    private readonly DeviceJournal journal;
    private volatile int status = (int)ConsentStatus.Unknown;

    /// <summary>An SDK for that host's device preferences, calling back on that thread.</summary>
    public FakeConsentSdk(GameHost host, DeviceThread thread, DeviceJournal journal)
    {
        this.host = host;
        this.thread = thread;
        this.journal = journal;
    }

    /// <summary>What the user answers per purpose, purpose 1 first; all consented unless a test says otherwise.</summary>
    public bool[] Answer { get; init; } = [.. ConsentPurposes.Names.Select(_ => true)];

    /// <inheritdoc />
    public ConsentStatus ConsentStatus => (ConsentStatus)status;

    /// <inheritdoc />
    public PrivacyOptionsRequirementStatus PrivacyOptionsRequirementStatus => PrivacyOptionsRequirementStatus.Required;

    /// <inheritdoc />
    public bool CanRequestAds => ConsentStatus == ConsentStatus.Obtained;

    /// <inheritdoc />
    public void RequestConsentInfoUpdate(ConsentRequestParameters request, Action<FormError?> done)
    {
        journal.Write("consent", "update under age " + request.TagForUnderAgeOfConsent);
        thread.Post(() =>
        {
            if (ConsentStatus != ConsentStatus.Obtained)
            {
                status = (int)ConsentStatus.Required;
            }

            done(null);
        });
    }

    /// <inheritdoc />
    public void LoadAndShowConsentFormIfRequired(Action<FormError?> dismissed)
    {
        if (ConsentStatus != ConsentStatus.Required)
        {
            thread.Post(() => dismissed(null));
            return;
        }

        journal.Write("consent", "form shown");
        var answer = ConsentPurposes.Encode(Answer);
        host.Post(() =>
        {
            host.AppPreferences.SetString(ConsentPurposes.PurposeConsentsKey, answer);
            host.AppPreferences.SetInt(ConsentPurposes.GdprAppliesKey, 1);
        });
        thread.Post(() =>
        {
            status = (int)ConsentStatus.Obtained;
            journal.Write("consent", "form answered " + answer);
            dismissed(null);
        });
    }

    /// <inheritdoc />
    public void ShowPrivacyOptionsForm(Action<FormError?> dismissed)
    {
        journal.Write("consent", "privacy options shown");
        thread.Post(() => dismissed(null));
    }
}
