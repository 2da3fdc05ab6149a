using Lifepath.Sdk.Ads;

namespace Lifepath.Sdk.Network;

/// <summary>A loaded interstitial or rewarded advertisement of the second network; a destroyed or shown one cannot be shown (again).</summary>
public sealed class NetworkFullScreenAd
{
    private readonly LocalNetworkAdsSdk sdk;
    private volatile bool usable = true;

    internal NetworkFullScreenAd(LocalNetworkAdsSdk sdk, AdKind kind, AdRequest request)
    {
        this.sdk = sdk;
        Kind = kind;
        Request = request;
    }

    /// <summary>An impression was paid.</summary>
    public event Action<AdValue>? OnAdPaid;

    /// <summary>The impression was counted.</summary>
    public event Action? OnAdImpressionRecorded;

    /// <summary>The advertisement was closed.</summary>
    public event Action? OnAdFullScreenContentClosed;

    /// <summary>Interstitial or rewarded.</summary>
    public AdKind Kind { get; }

    /// <summary>The request it was loaded with.</summary>
    public AdRequest Request { get; }

    /// <summary>True while it can still be shown.</summary>
    public bool CanShowAd() => usable;

    /// <summary>Shows it (main thread); an interstitial.</summary>
    public void Show() => Show(null);

    /// <summary>Shows it (main thread); the reward handler runs when a rewarded advertisement has been watched to the end.</summary>
    public void Show(Action? rewardEarned)
    {
        if (!usable || sdk.Server.Showing is not null)
        {
            sdk.Server.Report("show_refused", ("format", Kind.ToString()));
            return;
        }

        usable = false;
        var value = sdk.PaidValue();
        sdk.Server.Show(
            Kind,
            "Network",
            () =>
            {
                OnAdImpressionRecorded?.Invoke();
                OnAdPaid?.Invoke(value);
            },
            () => rewardEarned?.Invoke(),
            _ => OnAdFullScreenContentClosed?.Invoke());
    }

    /// <summary>Frees it; it can no longer be shown.</summary>
    public void Destroy() => usable = false;
}
