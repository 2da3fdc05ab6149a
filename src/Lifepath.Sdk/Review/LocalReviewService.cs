using System.Collections.Concurrent;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Sdk.Review;

/// <summary>
/// The review service of this machine: there is no store here to show a review sheet, so a launch
/// only records that one was asked for. Preparation and launch finish on the timeline's worker
/// after <see cref="Latency"/> of game clock, as a device's do; a prepared flow launched a second time fails, as the
/// platform's does. The failure switches let a test walk the error paths.
/// </summary>
public sealed class LocalReviewService : IReviewService
{
    private readonly ConcurrentQueue<string> launched = new();
    private readonly ConcurrentDictionary<string, bool> used = new(StringComparer.Ordinal);
    private readonly SdkTimeline timeline;
    private int nextId;

    /// <summary>A service whose operations finish on that timeline.</summary>
    public LocalReviewService(SdkTimeline timeline) => this.timeline = timeline;

    /// <summary>How long each operation takes before it finishes.</summary>
    public TimeSpan Latency { get; init; } = TimeSpan.FromMilliseconds(150);

    /// <summary>Preparations finish with an error (no store account, say).</summary>
    public bool FailRequests { get; set; }

    /// <summary>Launches finish with an error.</summary>
    public bool FailLaunches { get; set; }

    /// <summary>The ids of the flows launched successfully, oldest first.</summary>
    public IReadOnlyCollection<string> Launched => launched.ToArray();

    /// <inheritdoc />
    public ReviewOperation<ReviewInfo> RequestReviewFlow()
    {
        var operation = new ReviewOperation<ReviewInfo>();
        var fail = FailRequests;
        var id = "review-" + Interlocked.Increment(ref nextId).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Later(() =>
        {
            if (fail)
            {
                operation.Fail("The review service is not available.");
            }
            else
            {
                operation.Complete(new ReviewInfo(id));
            }
        });
        return operation;
    }

    /// <inheritdoc />
    public ReviewOperation<LaunchResult> LaunchReviewFlow(ReviewInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var operation = new ReviewOperation<LaunchResult>();
        var fail = FailLaunches;
        Later(() =>
        {
            if (fail)
            {
                operation.Fail("The review flow could not be shown.");
            }
            else if (!used.TryAdd(info.Id, true))
            {
                operation.Fail("This review flow was launched already.");
            }
            else
            {
                launched.Enqueue(info.Id);
                operation.Complete(new LaunchResult(info.Id));
            }
        });
        return operation;
    }

    private void Later(Action finish) => timeline.After(Latency.TotalSeconds, finish);
}
