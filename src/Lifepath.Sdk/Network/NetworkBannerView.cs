using Lifepath.Engine.Core;
using Lifepath.Sdk.Ads;

namespace Lifepath.Sdk.Network;

/// <summary>
/// A banner or MREC of the second network. Once loaded it shows itself unless it was hidden, and
/// like the mediation's banner it loads a new creative every refresh interval for as long as it
/// lives, each time loaded or failed again (and paid while on screen); events may come on any thread.
/// </summary>
public sealed class NetworkBannerView
{
    private readonly LocalNetworkAdsSdk sdk;
    private readonly BannerAdView view;
    private readonly AdKind kind;
    private volatile bool destroyed;
    private volatile bool hidden;
    private int generation;

    internal NetworkBannerView(LocalNetworkAdsSdk sdk, BannerAdView view, AdKind kind, AdSize size, AdPosition position)
    {
        this.sdk = sdk;
        this.view = view;
        this.kind = kind;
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

    /// <summary>The request of the last load.</summary>
    public AdRequest? LastRequest { get; private set; }

    /// <summary>True once destroyed.</summary>
    public bool IsDestroyed => destroyed;

    /// <summary>The view drawn in the window.</summary>
    public BannerAdView View => view;

    /// <summary>Loads content and keeps refreshing it; each outcome arrives as an event. A new load replaces the refreshes of the one before.</summary>
    public void LoadAd(AdRequest request)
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
                OnBannerAdLoaded?.Invoke();
                if (!hidden)
                {
                    OnAdPaid?.Invoke(sdk.PaidValue());
                }
            }
            else
            {
                view.HasContent = false;
                OnBannerAdLoadFailed?.Invoke(LocalNetworkAdsSdk.ErrorFor(outcome));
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

    /// <summary>Shows it again after a hide.</summary>
    public void Show()
    {
        hidden = false;
        view.Wanted = true;
    }

    /// <summary>Takes it off the screen.</summary>
    public void Hide()
    {
        hidden = true;
        view.Wanted = false;
    }

    /// <summary>Removes it for good (main thread).</summary>
    public void Destroy()
    {
        if (destroyed)
        {
            return;
        }

        destroyed = true;
        GameObject.Destroy(view.GameObject);
    }
}
