using System.Globalization;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Monetization.Ads;

/// <summary>The handlers of the ads test scene's buttons: every banner, MREC, interstitial, rewarded and privacy operation, and a reload.</summary>
public sealed class TestAds : Behaviour
{
    public Text RewardCounter = null!;
    public int RewardCount;
    public bool Flag;

    public void BannerShow() => Host.Find<AdsManager>()?.ShowBanner();

    public void BannerHide() => Host.Find<AdsManager>()?.HideBanner();

    public void BannerDestroy() => Host.Find<AdsManager>()?.DestroyBanner();

    public void MrecShow() => Host.Find<AdsManager>()?.ShowMREC();

    public void MrecHide() => Host.Find<AdsManager>()?.HideMREC();

    public void MrecDestroy() => Host.Find<AdsManager>()?.DestroyMREC();

    public void ShowInterstitial() => Host.Find<AdsManager>()?.ShowInterstitial(Placements.TestAds);

    public void ShowRewarded() => Host.Find<AdsManager>()?.ShowRewarded(CountReward, Placements.TestAdsCount);

    public void ShowPrivacyPolicy() => Host.Find<AdsManager>()?.VisitPrivacyPolicy();

    public void ReloadScene() => SceneManager.LoadScene(SceneManager.GetActiveScene().BuildIndex);

    /// <inheritdoc />
    protected override void Start() => BannerShow();

    /// <inheritdoc />
    protected override void Update()
    {
        // A three-finger touch is the tester's way to keep app-open ads from covering the scene.
        if (Input.TouchCount > 2 && !Flag)
        {
            Flag = true;
            Host.Find<AdsManager>()?.SetAppOpenAutoShow(false);
        }
    }

    private void CountReward()
    {
        RewardCount++;
        RewardCounter.Value = "Reward Count : " + RewardCount.ToString(CultureInfo.InvariantCulture);
    }
}
