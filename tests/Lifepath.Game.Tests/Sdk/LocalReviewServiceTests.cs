/*
 * Drives the local review service through its two steps, requesting a flow and launching it, on a
 * timeline the test moves by hand. Both calls return an operation at once, and it finishes when
 * the timeline has passed the latency, with either a result or an error. Launched records the
 * identifiers of the flows that were shown.
 */
using Lifepath.Sdk.Review;
using Lifepath.Sdk.Runtime;

namespace Lifepath.Game.Tests.Sdk;

public sealed class LocalReviewServiceTests
{
    [Fact]
    public void A_flow_is_prepared_after_its_latency_on_the_clock_and_launches_once()
    {
        var timeline = new SdkTimeline();
        var service = new LocalReviewService(timeline) { Latency = TimeSpan.FromMilliseconds(30) };

        var request = service.RequestReviewFlow();
        // The latency is 30 ms, so the request is still open at 0.02 s and done at 0.04 s.
        RunTo(timeline, 0.02);
        Assert.False(request.IsDone);
        Assert.Null(request.Result);
        RunTo(timeline, 0.04);
        Assert.True(request.IsDone);
        Assert.Null(request.Error);
        var info = Assert.IsType<ReviewInfo>(request.Result);

        var first = service.LaunchReviewFlow(info);
        // Launched at 0.04 s, the flow is due at 0.07 s. The second launch starts at 0.08 s and is
        // due at 0.11 s.
        RunTo(timeline, 0.08);
        Assert.True(first.IsDone);
        Assert.Null(first.Error);
        Assert.Equal([info.Id], service.Launched);

        var again = service.LaunchReviewFlow(info);
        RunTo(timeline, 0.12);
        Assert.True(again.IsDone);
        // A ReviewInfo is good for one launch: the second finishes with an error and adds nothing
        // to Launched.
        Assert.NotNull(again.Error);
        Assert.Single(service.Launched);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_failing_preparation_or_launch_finishes_with_an_error_and_a_failed_launch_records_nothing(bool failRequests, bool failLaunches)
    {
        var timeline = new SdkTimeline();
        var service = new LocalReviewService(timeline) { Latency = TimeSpan.Zero, FailRequests = failRequests, FailLaunches = failLaunches };

        var request = service.RequestReviewFlow();
        RunTo(timeline, 0.01);
        Assert.True(request.IsDone);
        Assert.Equal(failRequests, request.Error is not null);
        // A failed request has no result, so an invented info is launched instead. It is accepted,
        // which shows that the two failure switches act independently.
        var launch = service.LaunchReviewFlow(request.Result ?? new ReviewInfo("made-up"));
        RunTo(timeline, 0.02);
        Assert.True(launch.IsDone);

        Assert.Equal(failLaunches, launch.Error is not null);
        Assert.Equal(failLaunches ? 0 : 1, service.Launched.Count);
    }

    // A pump starts what is due on the worker; settling waits for it, as the next frame's pump would.
    private static void RunTo(SdkTimeline timeline, double seconds)
    {
        timeline.Pump(seconds);
        timeline.Settle();
    }
}
