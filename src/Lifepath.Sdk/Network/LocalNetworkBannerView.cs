using Lifepath.Engine.Core;
using Lifepath.Sdk.Ads;

namespace Lifepath.Sdk.Network;

/// <summary>
/// A banner or MREC of the second network on this machine, drawn as a house banner. Once loaded it
/// shows itself unless it was hidden, and like the mediation's banner it loads a new creative every
/// refresh interval for as long as it lives, each time loaded or failed again (and paid while on
/// screen); events may come on any thread.
/// </summary>
public sealed class LocalNetworkBannerView : NetworkBannerView
{
    private readonly LocalNetworkAdsSdk sdk;
    private readonly BannerAdView view;
    private readonly AdKind kind;
    private volatile bool destroyed;
    private volatile bool hidden;
    private int generation;

    internal LocalNetworkBannerView(LocalNetworkAdsSdk sdk, BannerAdView view, AdKind kind, AdSize size, AdPosition position)
        : base(size, position)
    {
        this.sdk = sdk;
        this.view = view;
        this.kind = kind;
    }

    /// <summary>The request of the last load.</summary>
    public AdRequest? LastRequest { get; private set; }

    /// <summary>True once destroyed.</summary>
    public bool IsDestroyed => destroyed;

    /// <summary>The view drawn in the window.</summary>
    public BannerAdView View => view;

    /// <inheritdoc />
    public override void LoadAd(AdRequest request)
    {
        if (destroyed)
        {
            return;
        }

        LastRequest = request;
        Load(Interlocked.Increment(ref generation));
    }

    private void Load(int load)
    {
        sdk.Server.Load(kind, outcome =>
        {
            if (destroyed || Volatile.Read(ref generation) != load)
            {
                return;
            }

            if (outcome == LoadOutcome.Filled)
            {
                view.HasContent = true;
                view.NextCreative();
                view.Wanted = !hidden;
                RaiseLoaded();
                if (!hidden)
                {
                    RaisePaid(sdk.PaidValue());
                }
            }
            else
            {
                view.HasContent = false;
                RaiseLoadFailed(LocalNetworkAdsSdk.ErrorFor(outcome));
            }

            sdk.Server.Timeline.After(sdk.Server.Settings.BannerRefreshSeconds, () =>
            {
                if (!destroyed && Volatile.Read(ref generation) == load)
                {
                    Load(load);
                }
            });
        });
    }

    /// <inheritdoc />
    public override void Show()
    {
        hidden = false;
        view.Wanted = true;
    }

    /// <inheritdoc />
    public override void Hide()
    {
        hidden = true;
        view.Wanted = false;
    }

    /// <inheritdoc />
    public override void Destroy()
    {
        if (destroyed)
        {
            return;
        }

        destroyed = true;
        GameObject.Destroy(view.GameObject);
    }
}
