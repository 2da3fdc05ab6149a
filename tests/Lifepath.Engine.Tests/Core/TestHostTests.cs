/*
 * Checks that RunUntil returns the frame on which its condition first holds, and throws once its
 * time allowance has run out.
 */
namespace Lifepath.Engine.Tests.Core;

public sealed class TestHostTests
{
    [Fact]
    public void RunUntil_stops_on_the_frame_the_condition_first_holds_and_fails_saying_what_it_waited_for()
    {
        using var test = new TestHost();
        var opened = test.FrameCount + 30;

        Assert.Equal(opened, test.RunUntil(() => test.FrameCount >= opened, 1f));

        var failure = Assert.ThrowsAny<Exception>(() => test.RunUntil(static () => false, 0.5f, "the door"));
        Assert.Contains("the door", failure.Message, StringComparison.Ordinal);
        // Half a second at 60 frames a second is 30 frames.
        Assert.Equal(opened + 30, test.FrameCount);
    }
}
