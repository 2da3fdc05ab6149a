using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Monetization.Analytics;

/// <summary>Starts the analytics SDK, remembers whether it is ready, and passes it the user's advertising consent.</summary>
public sealed class FirebaseManager
{
    private readonly GameHost host;

    private FirebaseManager(GameHost host) => this.host = host;

    /// <summary>The host's FirebaseManager.</summary>
    public static FirebaseManager Of(GameHost host) => host.Registry.Get(static h => new FirebaseManager(h));

    /// <summary>The analytics SDK passed its dependency check and collects events.</summary>
    public bool HasInitialized => host.Registry.Get<FirebaseState>().Ready;

    /// <summary>Starts the dependency check; on success collection is turned on. There is no retry.</summary>
    public void Initialize()
    {
        var state = host.Registry.Get<FirebaseState>();
        state.Ready = false;
        var sdk = SdkServices.Of(host).Analytics;
        sdk.SetLogLevelErrorsOnly(true);
        sdk.CheckAndFixDependencies(available =>
        {
            // May run on a worker thread: it only turns collection on and sets the flag.
            if (!available)
            {
                return;
            }

            host.Log.Info("Enabling firebase Analytics");
            sdk.SetAnalyticsCollectionEnabled(true);
            state.Ready = true;
        });
    }

    /// <summary>Grants all four consent types when personalised advertising is allowed, and denies them otherwise.</summary>
    public void UpdateConsentStatus()
    {
        var granted = ConsentValues.Of(host).IsPersonalized;
        SdkServices.Of(host).Analytics.SetConsent(new Dictionary<string, bool>(StringComparer.Ordinal)
        {
            ["ad_storage"] = granted,
            ["analytics_storage"] = granted,
            ["ad_user_data"] = granted,
            ["ad_personalization"] = granted,
        });
    }
}
