namespace Lifepath.Sdk.Network;

/// <summary>
/// A loaded interstitial or rewarded advertisement of the second network; a destroyed or shown one
/// cannot be shown (again). An adapter derives from it and raises the events through the protected
/// raisers, on any thread.
/// </summary>
public abstract class NetworkFullScreenAd
{
    /// <summary>An impression was paid.</summary>
    public event Action<AdValue>? OnAdPaid;

    /// <summary>The impression was counted.</summary>
    public event Action? OnAdImpressionRecorded;

    /// <summary>The advertisement was closed.</summary>
    public event Action? OnAdFullScreenContentClosed;

    /// <summary>True while it can still be shown.</summary>
    public abstract bool CanShowAd();

    /// <summary>Shows it (main thread); an interstitial.</summary>
    public void Show() => Show(null);

    /// <summary>Shows it (main thread); the reward handler runs when a rewarded advertisement has been watched to the end.</summary>
    public abstract void Show(Action? rewardEarned);

    /// <summary>Frees it; it can no longer be shown.</summary>
    public abstract void Destroy();

    /// <summary>Raises <see cref="OnAdPaid"/>.</summary>
    protected void RaisePaid(AdValue value) => OnAdPaid?.Invoke(value);

    /// <summary>Raises <see cref="OnAdImpressionRecorded"/>.</summary>
    protected void RaiseImpressionRecorded() => OnAdImpressionRecorded?.Invoke();

    /// <summary>Raises <see cref="OnAdFullScreenContentClosed"/>.</summary>
    protected void RaiseClosed() => OnAdFullScreenContentClosed?.Invoke();
}
