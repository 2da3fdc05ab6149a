/*
 * Checks the two steps of LocalReviewService: RequestReviewFlow prepares a ReviewInfo and
 * LaunchReviewFlow uses it up. Both return an operation that may finish later, so the tests poll
 * IsDone before they read Result or Error. The last test drives a ReviewOperation directly to show
 * that its first outcome stands.
 */
using Lifepath.Sdk.Review;

namespace Lifepath.Game.Tests.Sdk;

public sealed class LocalReviewServiceTests
{
    [Fact]
    public void A_flow_is_prepared_later_and_launches_once()
    {
        var service = new LocalReviewService { Latency = TimeSpan.FromMilliseconds(30) };

        var request = service.RequestReviewFlow();
        // The 30 ms latency leaves time to see the operation unfinished, with no result yet.
        Assert.False(request.IsDone);
        Assert.Null(request.Result);
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(5)));
        Assert.Null(request.Error);
        var info = Assert.IsType<ReviewInfo>(request.Result);

        var first = service.LaunchReviewFlow(info);
        Assert.True(SpinWait.SpinUntil(() => first.IsDone, TimeSpan.FromSeconds(5)));
        Assert.Null(first.Error);
        Assert.Equal([info.Id], service.Launched);

        // The same info a second time ends in an error, and Launched still holds one id.
        var again = service.LaunchReviewFlow(info);
        Assert.True(SpinWait.SpinUntil(() => again.IsDone, TimeSpan.FromSeconds(5)));
        Assert.NotNull(again.Error);
        Assert.Single(service.Launched);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_failing_preparation_or_launch_finishes_with_an_error_and_a_failed_launch_records_nothing(bool failRequests, bool failLaunches)
    {
        var service = new LocalReviewService { Latency = TimeSpan.Zero, FailRequests = failRequests, FailLaunches = failLaunches };

        var request = service.RequestReviewFlow();
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(5)));
        Assert.Equal(failRequests, request.Error is not null);
        // A failed preparation has no result, so an invented info is launched instead. It is
        // expected to succeed and be recorded, which shows that the two failure switches work
        // independently.
        var launch = service.LaunchReviewFlow(request.Result ?? new ReviewInfo("made-up"));
        Assert.True(SpinWait.SpinUntil(() => launch.IsDone, TimeSpan.FromSeconds(5)));

        Assert.Equal(failLaunches, launch.Error is not null);
        Assert.Equal(failLaunches ? 0 : 1, service.Launched.Count);
    }

    [Fact]
    public void An_operation_finishes_once()
    {
        var operation = new ReviewOperation<ReviewInfo>();
        operation.Complete(new ReviewInfo("a"));
        // Late outcomes are ignored without an exception: the result stays "a" and no error
        // appears.
        operation.Fail("late");
        operation.Complete(new ReviewInfo("b"));

        Assert.Equal("a", operation.Result!.Id);
        Assert.Null(operation.Error);
    }
}
