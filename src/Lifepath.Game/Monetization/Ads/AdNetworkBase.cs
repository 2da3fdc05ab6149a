namespace Lifepath.Game.Monetization.Ads;

/// <summary>What the ads manager asks of each ad network: start it, and whether an interstitial or a rewarded advertisement is ready (optionally asking for a load).</summary>
public abstract class AdNetworkBase : Behaviour
{
    /// <summary>True once the network's SDK has reported that it is ready; until then nothing is ever ready.</summary>
    public bool IsInitialized { get; protected set; }

    /// <summary>Configures and starts the network's SDK.</summary>
    public abstract void Initialize();

    /// <summary>An interstitial is ready; doRequest starts a load when none is.</summary>
    public abstract bool HasInterstitial(bool doRequest);

    /// <summary>A rewarded advertisement is ready; doRequest starts a load when none is.</summary>
    public abstract bool HasRewarded(bool doRequest);
}
