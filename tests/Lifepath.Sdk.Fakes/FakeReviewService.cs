using System.Collections.Concurrent;
using Lifepath.Sdk.Review;

namespace Lifepath.Sdk.Fakes;

/// <summary>An in-app review whose preparation and launch finish on the device's thread; it keeps the flows launched.</summary>
public sealed class FakeReviewService : IReviewService
{
    private readonly DeviceThread thread;
    private readonly ConcurrentQueue<string> launched = new();
    private int prepared;

    /// <summary>A service finishing on that thread.</summary>
    public FakeReviewService(DeviceThread thread) => this.thread = thread;

    /// <summary>The ids of the flows launched, oldest first.</summary>
    public IReadOnlyList<string> Launched => [.. launched];

    /// <inheritdoc />
    public ReviewOperation<ReviewInfo> RequestReviewFlow()
    {
        var operation = new ReviewOperation<ReviewInfo>();
        var id = "fake-review-" + Interlocked.Increment(ref prepared);
        thread.Post(() => operation.Complete(new ReviewInfo(id)));
        return operation;
    }

    /// <inheritdoc />
    public ReviewOperation<LaunchResult> LaunchReviewFlow(ReviewInfo info)
    {
        var operation = new ReviewOperation<LaunchResult>();
        thread.Post(() =>
        {
            launched.Enqueue(info.Id);
            operation.Complete(new LaunchResult(info.Id));
        });
        return operation;
    }
}
