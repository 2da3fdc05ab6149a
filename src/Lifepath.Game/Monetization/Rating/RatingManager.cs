using Lifepath.Game.Stages.Opening;

namespace Lifepath.Game.Monetization.Rating;

/// <summary>
/// The rating prompt kept across scene loads: the star panel and the in-app review behind it. A
/// second manager, made by a later scene, removes itself and the first keeps serving.
/// </summary>
public sealed class RatingManager : Behaviour
{
    /// <summary>The star panel.</summary>
    public FakeRating? FakeReview;

    /// <summary>The in-app review.</summary>
    public AppRating? InAppReview;

    /// <summary>Opens the star panel; without one the level it was opened for goes on at once.</summary>
    public void ShowFakeRating()
    {
        if (FakeReview is null)
        {
            Host.Find<FirstTwoLevelHandlers>()?.AfterRating();
            return;
        }

        FakeReview.ShowFakeRatingPanel();
    }

    /// <summary>Starts the in-app review flow.</summary>
    public void ShowInAppRating() => InAppReview?.RateAndReview();

    /// <inheritdoc />
    protected override void Awake()
    {
        if (Host.Registry.Claim(this, DuplicateRule.DestroyNewcomer))
        {
            DontDestroyOnLoad(GameObject);
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);
}
