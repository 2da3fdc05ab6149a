using System.Collections;
using Lifepath.Game.Monetization.Analytics;
using Lifepath.Game.Monetization.Consent;
using Lifepath.Game.Shared;
using Lifepath.Sdk.Attribution;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Monetization.Ads;

public sealed partial class AdsManager
{
    private const long LowMemoryBytes = 2048L * 1024 * 1024;

    // What the SDKs were last told by the start-up, once it has told them.
    private (bool Personalized, bool? EurArea)? appliedConsent;

    /// <summary>Starts the layer once per launch: connectivity, remote settings, consent, then the SDKs one second apart.</summary>
    public void InitializeAdNetworks()
    {
        if (Initialized)
        {
            MonetizationLogger.Of(Host).LogError("Ads v" + Version + " already Initialized");
            return;
        }

        Initialized = true;
        InternetPanel?.Initialize();
        StartCoroutine(Initialize_Routine());
        MonetizationLogger.Of(Host).Log("Initializing Ads v" + Version);
    }

    /// <summary>Decides whether the mediation SDK may start on this device, and wires the banner hand-over between the networks when it may.</summary>
    public bool MaxShouldInitialize()
    {
        if (Host.Platform.SystemMemoryBytes <= LowMemoryBytes && !RemoteSettings.ShowMediationOn2GB)
        {
            return false;
        }

        OnMaxBannerLoaded = () =>
        {
            Admob.HideBanner();
            if (BannerStatus)
            {
                Applovin.ShowBanner();
            }
            else
            {
                Applovin.HideBanner();
            }
        };
        OnMaxBannerFailed = () =>
        {
            Applovin.HideBanner();
            if (BannerStatus)
            {
                Admob.ShowBanner();
            }
            else
            {
                Admob.HideBanner();
            }
        };
        return true;
    }

    /// <summary>Passes the stored consent outcome to the attribution, analytics and mediation SDKs; a region no answer has told yet is left out rather than guessed.</summary>
    public static void ApplyConsentSettings(GameHost host)
    {
        var eurArea = ConsentValues.Of(host).EurAreaIfKnown;
        var personalized = ConsentValues.Of(host).IsPersonalized;
        var sharing = new PartnerSharingSettings();
        if (eurArea is { } inArea)
        {
            sharing.AddGranularOption("google_dma", "eea", inArea ? "1" : "0");
        }

        sharing.AddGranularOption("google_dma", "ad_personalization", personalized ? "1" : "0");
        sharing.AddGranularOption("google_dma", "ad_user_data", personalized ? "1" : "0");
        SdkServices.Of(host).Attribution.TrackThirdPartySharing(sharing);
        FirebaseManager.Of(host).UpdateConsentStatus();
        SdkServices.Of(host).Mediation.SetHasUserConsent(personalized);
        MonetizationLogger.Of(host).Log("Applying Consent Settings.");
    }

    private IEnumerator Initialize_Routine()
    {
        var wait = new WaitForSecondsRealtime(1f);
        if (!AdConstants.Of(Host).InternetAvailable)
        {
            yield return WaitForInternet(wait);
        }

        RemoteConfig.Initialize();
        yield return Gather_Consent();
        ApplyConsentSettings(Host);
        appliedConsent = ConsentNow();
        yield return wait;
        if (MaxShouldInitialize())
        {
            Applovin.Initialize();
            yield return wait;
        }

        FirebaseManager.Of(Host).Initialize();
        yield return wait;
        Admob.Initialize();
        yield return wait;
        ReportAnalytics();
    }

    private IEnumerator WaitForInternet(WaitForSecondsRealtime wait)
    {
        do
        {
            yield return wait;
        }
        while (!AdConstants.Of(Host).InternetAvailable);
    }

    private (bool Personalized, bool? EurArea) ConsentNow() => (ConsentValues.Of(Host).IsPersonalized, ConsentValues.Of(Host).EurAreaIfKnown);

    private IEnumerator Gather_Consent()
    {
        var consent = ConsentSettings;
        consent.GatherConsent(TestAds, IsForFamily, error => ThreadDispatcher.Enqueue(Host, () => OnConsentGathered(consent, error)));

        if (!consent.CanInitializeAds)
        {
            yield return consent.WaitForConsentForm();
        }
    }

    private void OnConsentGathered(IConsentStep consent, string error)
    {
        if (error.StartsWith(AdmobConsentController.TimeoutPrefix, StringComparison.Ordinal))
        {
            // Start-up has gone on without an answer; one may still come.
            MonetizationLogger.Of(Host).LogWarning(error);
            return;
        }

        if (!string.IsNullOrEmpty(error))
        {
            MonetizationLogger.Of(Host).LogError(error);
            return;
        }

        MonetizationLogger.Of(Host).Log("Consent is gathered with status : " + consent.ConsentStatusName);

        // An answer after start-up passed the consent step (a late form, or the background update
        // of a later launch) reaches every SDK now, not at the next launch.
        if (appliedConsent is { } applied && applied != ConsentNow())
        {
            ApplyConsentSettings(Host);
            appliedConsent = ConsentNow();
        }
    }

    private void ReportAnalytics()
    {
        var personalized = ConsentValues.Of(Host).IsPersonalized ? "True" : "False";
        MonetizationLogger.Of(Host).Log("isPersonalized = " + personalized + ", isEurArea = " + (ConsentValues.Of(Host).IsEurArea ? "True" : "False"));
        AnalyticsManager.Of(Host).ReportCustomEvent(AnalyticsType.Extras, "Monetization", "PersonalizedAds", personalized, ConsentSettings.ConsentStatusName);
        var version = Application.Version;
        if (Prefs.GetString(StoredKeys.AppVersion, "") != version)
        {
            Prefs.SetString(StoredKeys.AppVersion, version);
            AnalyticsManager.Of(Host).ReportCustomEvent(AnalyticsType.Extras, "Monetization", "Version", Version);
        }
    }
}
