using Lifepath.Sdk.Network;

namespace Lifepath.Sdk.Fakes;

/// <summary>A banner view of the fake second network: it loads on the next frame and pays once while on screen.</summary>
public sealed class FakeNetworkBannerView : NetworkBannerView
{
    /// <summary>What one banner impression pays, in micro-units of US dollars.</summary>
    public const long ImpressionMicros = 4_000;

    private readonly FakeNetworkAdsSdk sdk;
    private readonly string adUnit;
    private volatile bool hidden;
    private volatile bool destroyed;

    internal FakeNetworkBannerView(FakeNetworkAdsSdk sdk, string adUnit, AdSize size, AdPosition position)
        : base(size, position)
    {
        this.sdk = sdk;
        this.adUnit = adUnit;
    }

    /// <inheritdoc />
    public override void LoadAd(AdRequest request)
    {
        sdk.Journal.Write("network", "banner load " + adUnit + " npa=" + FakeNetworkAdsSdk.Npa(request));
        sdk.Thread.Post(() =>
        {
            if (destroyed)
            {
                return;
            }

            RaiseLoaded();
            if (!hidden)
            {
                RaisePaid(new AdValue(ImpressionMicros, "USD"));
            }
        });
    }

    /// <inheritdoc />
    public override void Show()
    {
        hidden = false;
        sdk.Journal.Write("network", "banner shown " + adUnit);
    }

    /// <inheritdoc />
    public override void Hide()
    {
        hidden = true;
        sdk.Journal.Write("network", "banner hidden " + adUnit);
    }

    /// <inheritdoc />
    public override void Destroy()
    {
        destroyed = true;
        sdk.Journal.Write("network", "banner destroyed " + adUnit);
    }
}
