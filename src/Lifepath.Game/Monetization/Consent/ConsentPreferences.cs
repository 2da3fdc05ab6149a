using Lifepath.Game.Monetization.Ads;

namespace Lifepath.Game.Monetization.Consent;

/// <summary>
/// The settings button that reopens the privacy options. It is shown only to users the consent
/// SDK says must be offered them; while the form is open a loading panel covers the screen, and
/// a new choice reaches the SDKs at once.
/// </summary>
public sealed class ConsentPreferences : Behaviour
{
    /// <summary>Shown while the privacy-options form is open.</summary>
    public GameObject LoadingPanel = null!;

    /// <summary>The button that opens the form.</summary>
    public GameObject SettingsBtn = null!;

    /// <summary>The button's press: opens the privacy-options form.</summary>
    public void OpenSettings()
    {
        if (Host.Find<AdsManager>()?.ConsentSettings is not AdmobConsentController consent)
        {
            Log.Warning("Privacy options: this build has no consent controller.");
            return;
        }

        LoadingPanel.SetActive(true);
        consent.ShowPrivacyOptionsForm(error => ThreadDispatcher.Enqueue(Host, () =>
        {
            LoadingPanel.SetActive(false);
            SetActiveBtn();
            if (!string.IsNullOrEmpty(error))
            {
                MonetizationLogger.Of(Host).LogError("Failed to show privacy options with error : " + error);
                return;
            }

            AdsManager.ApplyConsentSettings(Host);
        }));
    }

    /// <inheritdoc />
    protected override void Start() => SetActiveBtn();

    private void SetActiveBtn() =>
        SettingsBtn.SetActive(Host.Find<AdsManager>()?.ConsentSettings is AdmobConsentController consent && consent.PrivacyOptionsRequired);
}
