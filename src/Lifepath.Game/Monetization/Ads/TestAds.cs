using System.Globalization;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Monetization.Ads;

/// <summary>The handlers of the ads test scene's buttons: every banner, MREC, interstitial, rewarded and privacy operation, and a reload.</summary>
public sealed class TestAds : Behaviour
{
    public Text RewardCounter = null!;
    public int rewardCount;
    public bool flag;

    public void BannerShow() => AdsManager.Instance?.ShowBanner();

    public void BannerHide() => AdsManager.Instance?.HideBanner();

    public void BannerDestroy() => AdsManager.Instance?.DestroyBanner();

    public void MrecShow() => AdsManager.Instance?.ShowMREC();

    public void MrecHide() => AdsManager.Instance?.HideMREC();

    public void MrecDestroy() => AdsManager.Instance?.DestroyMREC();

    public void ShowInterstitial() => AdsManager.Instance?.ShowInterstitial(Placements.TestAds);

    public void ShowRewarded() => AdsManager.Instance?.ShowRewarded(CountReward, Placements.TestAdsCount);

    public void ShowPrivacyPolicy() => AdsManager.Instance?.VisitPrivacyPolicy();

    public void ReloadScene() => SceneManager.LoadScene(SceneManager.GetActiveScene().BuildIndex);

    /// <inheritdoc />
    protected override void Start() => BannerShow();

    /// <inheritdoc />
    protected override void Update()
    {
        // A three-finger touch is the tester's way to keep app-open ads from covering the scene.
        if (Input.TouchCount > 2 && !flag)
        {
            flag = true;
            AdsManager.Instance?.SetAppOpenAutoShow(false);
        }
    }

    private void CountReward()
    {
        rewardCount++;
        RewardCounter.Value = "Reward Count : " + rewardCount.ToString(CultureInfo.InvariantCulture);
    }
}
