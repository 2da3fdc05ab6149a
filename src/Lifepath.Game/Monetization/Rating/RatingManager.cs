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

    private static readonly SingletonSlot<RatingManager> Slot = new(DuplicateRule.DestroyNewcomer);

    /// <summary>The manager of the run, or null.</summary>
    public static RatingManager? Instance => Slot.Instance;

    /// <summary>Opens the star panel; without one the level it was opened for goes on at once.</summary>
    public void ShowFakeRating()
    {
        if (FakeReview is null)
        {
            FirstTwoLevelHandlers.instance?.AfterRating();
            return;
        }

        FakeReview.ShowFakeRatingPanel();
    }

    /// <summary>Starts the in-app review flow.</summary>
    public void ShowInAppRating() => InAppReview?.RateAndReview();

    /// <inheritdoc />
    protected override void Awake()
    {
        if (Slot.Claim(this))
        {
            DontDestroyOnLoad(GameObject);
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Slot.Release(this);
}
