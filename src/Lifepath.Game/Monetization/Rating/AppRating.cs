using System.Collections;
using Lifepath.Game.Support;
using Lifepath.Sdk.Review;

namespace Lifepath.Game.Monetization.Rating;

/// <summary>
/// The in-app review: a review flow is prepared quietly when the component starts and launched
/// when asked. Where the platform cannot prepare or show one, the store page opens in the browser
/// instead. The service's operations finish on worker threads; the routines only watch them from
/// the main thread.
/// </summary>
public sealed class AppRating : Behaviour
{
    private IReviewService? reviewManager;
    private ReviewInfo? playReviewInfo;
    private Coroutine? coroutine;

    /// <summary>Launches the review flow, preparing one first when none is ready.</summary>
    public void RateAndReview() => StartCoroutine(LaunchReview());

    /// <summary>The short toast of a build that names no store page.</summary>
    public const string StorePageMissingMessage = "StorePage is missing!";

    /// <summary>Opens the game's store page in the browser, or says the build names none.</summary>
    public void DirectlyOpen() => WebPage.Open(Host, GameSettings.Of(Host).StorePageUrl, StorePageMissingMessage);

    /// <inheritdoc />
    protected override void Start() => coroutine = StartCoroutine(InitReview(false));

    private IEnumerator InitReview(bool force)
    {
        reviewManager ??= ReviewService.Of(Host);
        if (reviewManager is null)
        {
            yield break;
        }

        var request = reviewManager.RequestReviewFlow();
        yield return new WaitUntil(() => request.IsDone);
        if (request.Error is not null)
        {
            if (force)
            {
                DirectlyOpen();
            }

            yield break;
        }

        Log.Info("Review Initialized");
        playReviewInfo = request.Result;
    }

    private IEnumerator LaunchReview()
    {
        if (playReviewInfo is null)
        {
            StopCoroutine(coroutine);
            coroutine = null;
            yield return InitReview(true);

            // The failed preparation has opened the store page already; there is nothing to launch.
            if (playReviewInfo is null || reviewManager is null)
            {
                yield break;
            }
        }

        Log.Info("Launching Review");

        // A prepared request is good for one launch; taken now, a second launch asked for while this
        // one is still open prepares its own instead of reusing it.
        var launch = reviewManager!.LaunchReviewFlow(playReviewInfo);
        playReviewInfo = null;
        yield return new WaitUntil(() => launch.IsDone);
        if (launch.Error is not null)
        {
            DirectlyOpen();
        }
    }
}
