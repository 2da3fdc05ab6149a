using Lifepath.Sdk.Ads;

namespace Lifepath.Sdk.Network;

/// <summary>A loaded interstitial or rewarded advertisement of the second network on this machine, shown as a house ad; a destroyed or shown one cannot be shown (again).</summary>
public sealed class LocalNetworkFullScreenAd : NetworkFullScreenAd
{
    private readonly LocalNetworkAdsSdk sdk;
    private volatile bool usable = true;

    internal LocalNetworkFullScreenAd(LocalNetworkAdsSdk sdk, AdKind kind, AdRequest request)
    {
        this.sdk = sdk;
        Kind = kind;
        Request = request;
    }

    /// <summary>Interstitial or rewarded.</summary>
    public AdKind Kind { get; }

    /// <summary>The request it was loaded with.</summary>
    public AdRequest Request { get; }

    /// <inheritdoc />
    public override bool CanShowAd() => usable;

    /// <inheritdoc />
    public override void Show(Action? rewardEarned)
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
                RaiseImpressionRecorded();
                RaisePaid(value);
            },
            () => rewardEarned?.Invoke(),
            _ => RaiseClosed());
    }

    /// <inheritdoc />
    public override void Destroy() => usable = false;
}
