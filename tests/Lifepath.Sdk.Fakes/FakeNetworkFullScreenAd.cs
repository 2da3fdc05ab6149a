using Lifepath.Sdk.Network;

namespace Lifepath.Sdk.Fakes;

/// <summary>An interstitial or rewarded ad of the fake second network: shown once, it records its impression, pays, (rewarded) is watched to the end and closes.</summary>
public sealed class FakeNetworkFullScreenAd : NetworkFullScreenAd
{
    /// <summary>What one impression pays, in micro-units of US dollars.</summary>
    public const long ImpressionMicros = 15_000;

    private readonly FakeNetworkAdsSdk sdk;
    private readonly string format;
    private readonly string adUnit;
    private volatile bool usable = true;

    internal FakeNetworkFullScreenAd(FakeNetworkAdsSdk sdk, string format, string adUnit)
    {
        this.sdk = sdk;
        this.format = format;
        this.adUnit = adUnit;
    }

    /// <inheritdoc />
    public override bool CanShowAd() => usable;

    /// <inheritdoc />
    public override void Show(Action? rewardEarned)
    {
        if (!usable)
        {
            sdk.Journal.Write("network", format + " refused " + adUnit);
            return;
        }

        usable = false;
        sdk.Journal.Write("network", format + " shown " + adUnit);
        sdk.Thread.Post(() =>
        {
            RaiseImpressionRecorded();
            RaisePaid(new AdValue(ImpressionMicros, "USD"));
            if (rewardEarned is not null)
            {
                sdk.Journal.Write("network", format + " watched " + adUnit);
                rewardEarned();
            }

            RaiseClosed();
        });
    }

    /// <inheritdoc />
    public override void Destroy() => usable = false;
}
