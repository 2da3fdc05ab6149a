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

    /// <summary>The star panel has closed (or there was none to open): the level that opened it may go on.</summary>
    public event Action? PromptClosed;

    /// <summary>Opens the star panel; without one the level it was opened for is told at once that it may go on.</summary>
    public void ShowFakeRating()
    {
        if (FakeReview is null)
        {
            PromptClosed?.Invoke();
            return;
        }

        FakeReview.Closed -= OnPanelClosed;
        FakeReview.Closed += OnPanelClosed;
        FakeReview.ShowFakeRatingPanel();
    }

    private void OnPanelClosed() => PromptClosed?.Invoke();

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
