/*
 * Checks that GameFrame.In fits a centred 9:16 frame into a window in whole pixels, and gives an
 * empty one when a side is zero or negative.
 */
using Lifepath.Desktop.Rendering;

namespace Lifepath.Desktop.Tests.Rendering;

public sealed class GameFrameTests
{
    /// <summary>
    /// At 400 by 960 the width limits the frame: 400 * 16 / 9 rounds to 711, and half of the
    /// remaining 249 is cut to 124.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(400, 960, 0, 124, 400, 711)]
    [InlineData(800, 800, 175, 0, 450, 800)]
    [InlineData(960, 540, 328, 0, 304, 540)]
    [InlineData(1081, 1920, 0, 0, 1080, 1920)]
    public void The_frame_is_the_largest_centred_portrait_view_that_fits(int width, int height, int x, int y, int frameWidth, int frameHeight)
    {
        var frame = GameFrame.In(width, height);

        Assert.Equal(new GameFrame(x, y, frameWidth, frameHeight), frame);
        Assert.InRange(frame.Aspect, 9f / 16f * 0.995f, 9f / 16f * 1.005f);
    }

    [Theory]
    [InlineData(0, 960)]
    [InlineData(540, 0)]
    [InlineData(-5, -5)]
    public void A_window_without_an_area_has_an_empty_frame(int width, int height)
    {
        Assert.Equal(default, GameFrame.In(width, height));
    }
}
