namespace Lifepath.Game.Monetization.Ads;

/// <summary>Lets a button ask for a rewarded advertisement; the wired listeners run when the reward is earned.</summary>
public sealed class RewardedAdAdapter : Behaviour
{
    public string PlacementName = "";

    /// <summary>Listeners run when the reward is earned.</summary>
    public UIEvent OnRewardComplete { get; }

    /// <summary>An adapter with no listeners yet.</summary>
    public RewardedAdAdapter() => OnRewardComplete = new(this);

    /// <summary>The button's handler.</summary>
    public void CallRewardedAd() => Host.Find<AdsManager>()?.ShowRewarded(OnRewardComplete.Invoke, PlacementName);
}
