namespace Lifepath.Game.Monetization.Ads;

/// <summary>The test scene's status line: which networks are ready and which ads are ready or wanted, refreshed twice a second.</summary>
public sealed class AdsStatusLine : Behaviour
{
    public Text Label = null!;
    private float untilRefresh;
    private int shown = -1;

    /// <inheritdoc />
    protected override void Update()
    {
        untilRefresh -= Time.UnscaledDeltaTime;
        if (untilRefresh > 0f || Host.Find<AdsManager>() is not { } ads)
        {
            return;
        }

        untilRefresh = 0.5f;

        // The text is rebuilt only when something it shows changed.
        var state = Bit(ads.Applovin.IsInitialized, 0) | Bit(ads.Admob.IsInitialized, 1) | Bit(ads.HasInterstitial(), 2)
            | Bit(ads.HasRewarded(), 3) | Bit(ads.BannerStatus, 4) | Bit(ads.MrecStatus, 5);
        if (state == shown)
        {
            return;
        }

        shown = state;
        Label.Value = "Mediation " + Ready(ads.Applovin.IsInitialized) + " · Network " + Ready(ads.Admob.IsInitialized)
            + " · Interstitial " + Ready(ads.HasInterstitial()) + " · Rewarded " + Ready(ads.HasRewarded())
            + (ads.BannerStatus ? " · Banner on" : "") + (ads.MrecStatus ? " · MREC on" : "");
    }

    private static int Bit(bool value, int bit) => value ? 1 << bit : 0;

    private static string Ready(bool ready) => ready ? "ready" : "waiting";
}
