using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Monetization.Analytics;

/// <summary>Starts the analytics SDK, remembers whether it is ready, and passes it the user's advertising consent.</summary>
public static class FirebaseManager
{
    /// <summary>The analytics SDK passed its dependency check and collects events (for the running host).</summary>
    public static bool hasInitialized => GameHost.CurrentOrNull?.Module<FirebaseState>().Ready ?? false;

    /// <summary>Starts the dependency check; on success collection is turned on. There is no retry.</summary>
    public static void Initialize()
    {
        var state = GameHost.Current.Module<FirebaseState>();
        state.Ready = false;
        var sdk = SdkServices.Current.Analytics;
        sdk.SetLogLevelErrorsOnly(true);
        sdk.CheckAndFixDependencies(available =>
        {
            // May run on a worker thread: it only turns collection on and sets the flag.
            if (!available)
            {
                return;
            }

            Log.Info("Enabling firebase Analytics");
            sdk.SetAnalyticsCollectionEnabled(true);
            state.Ready = true;
        });
    }

    /// <summary>Grants all four consent types when personalised advertising is allowed, and denies them otherwise.</summary>
    public static void UpdateConsentStatus()
    {
        var granted = ConsentValues.isPersonalized;
        SdkServices.Current.Analytics.SetConsent(new Dictionary<string, bool>(StringComparer.Ordinal)
        {
            ["ad_storage"] = granted,
            ["analytics_storage"] = granted,
            ["ad_user_data"] = granted,
            ["ad_personalization"] = granted,
        });
    }
}
