namespace Lifepath.Sdk.Network;

/// <summary>
/// A banner or MREC of the second network, made by <see cref="INetworkAdsSdk.CreateBannerView"/>.
/// Once loaded it shows itself unless it was hidden. An adapter derives from it and raises the
/// events through the protected raisers, on any thread.
/// </summary>
public abstract class NetworkBannerView
{
    /// <summary>A view of that size at that place.</summary>
    protected NetworkBannerView(AdSize size, AdPosition position)
    {
        Size = size;
        Position = position;
    }

    /// <summary>The banner loaded.</summary>
    public event Action? OnBannerAdLoaded;

    /// <summary>The load failed.</summary>
    public event Action<NetworkAdError>? OnBannerAdLoadFailed;

    /// <summary>An impression was paid.</summary>
    public event Action<AdValue>? OnAdPaid;

    /// <summary>Its size.</summary>
    public AdSize Size { get; }

    /// <summary>Its place on screen.</summary>
    public AdPosition Position { get; }

    /// <summary>Loads content (a view may go on refreshing it by itself); each outcome arrives as an event.</summary>
    public abstract void LoadAd(AdRequest request);

    /// <summary>Shows it again after a hide.</summary>
    public abstract void Show();

    /// <summary>Takes it off the screen.</summary>
    public abstract void Hide();

    /// <summary>Removes it for good (main thread).</summary>
    public abstract void Destroy();

    /// <summary>Raises <see cref="OnBannerAdLoaded"/>.</summary>
    protected void RaiseLoaded() => OnBannerAdLoaded?.Invoke();

    /// <summary>Raises <see cref="OnBannerAdLoadFailed"/>.</summary>
    protected void RaiseLoadFailed(NetworkAdError error) => OnBannerAdLoadFailed?.Invoke(error);

    /// <summary>Raises <see cref="OnAdPaid"/>.</summary>
    protected void RaisePaid(AdValue value) => OnAdPaid?.Invoke(value);
}
