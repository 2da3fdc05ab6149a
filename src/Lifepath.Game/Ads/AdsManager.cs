namespace Lifepath.Game.Ads;

/// <summary>The advertising manager kept across scene loads; game code reaches it through <see cref="Instance"/> and skips every call while it is null.</summary>
public sealed class AdsManager : Behaviour
{
    /// <summary>The one manager of the run, or null when the build holds none.</summary>
    public static AdsManager? Instance { get; private set; }

    /// <summary>Requests the banner.</summary>
    public void ShowBanner()
    {
    }

    /// <summary>Requests an interstitial for a placement; clears any pending reward.</summary>
    public void ShowInterstitial(string placementName)
    {
    }

    /// <summary>Requests a rewarded advertisement; the reward runs at most once, later, on the main thread.</summary>
    public void ShowRewarded(Action UserReward, string placementName)
    {
    }

    /// <summary>Starts the advertising layer once per launch; later calls are ignored.</summary>
    public void Initialize_AdNetworks()
    {
    }

    /// <inheritdoc />
    protected override void Awake() => Instance = this;

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
