namespace Lifepath.Sdk.Review;

/// <summary>
/// The platform's in-app review: prepare a review flow, then launch it with what the preparation
/// gave. Both calls return at once; their operations finish later on a worker thread.
/// </summary>
public interface IReviewService
{
    /// <summary>Starts preparing a review flow.</summary>
    ReviewOperation<ReviewInfo> RequestReviewFlow();

    /// <summary>Starts the review flow prepared by <paramref name="info"/>; a prepared flow is good for one launch.</summary>
    ReviewOperation<LaunchResult> LaunchReviewFlow(ReviewInfo info);
}
