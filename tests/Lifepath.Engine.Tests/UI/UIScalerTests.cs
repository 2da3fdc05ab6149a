/*
 * Checks the mapping between window pixels and the 1080 x 1920 reference layout, which is scaled
 * evenly to fit and centred, leaving bars on the sides that have room to spare. Scale and Viewport
 * give the size and place of the layout, and ToReference and ToScreen convert in opposite
 * directions using the same numbers.
 */
using System.Numerics;
using Lifepath.Engine.UI;

namespace Lifepath.Engine.Tests.UI;

public sealed class UIScalerTests
{
    [Theory]
    [InlineData(540, 960, 0.5f, 0f, 0f)] // the default window: the same shape, half size
    [InlineData(1080, 1080, 0.5625f, 236.25f, 0f)] // square: bars left and right
    [InlineData(800, 960, 0.5f, 130f, 0f)] // wider than portrait: height decides
    [InlineData(1080, 2400, 1f, 0f, 240f)] // taller than the layout: bars top and bottom
    public void The_layout_is_scaled_to_fit_and_centred(int width, int height, float scale, float left, float top)
    {
        // The smaller of the two ratios wins. For 800 x 960 these are 800 / 1080 = 0.74 and 960 /
        // 1920 = 0.5, so the layout is 540 wide and the left bar is (800 - 540) / 2 = 130.
        Assert.Equal(scale, UIScaler.Scale(width, height), 4);
        Assert.Equal(new RectF(left, top, 1080f * scale, 1920f * scale), UIScaler.Viewport(width, height));

        Assert.Equal(Vector2.Zero, UIScaler.ToReference(new Vector2(left, top), width, height));
        Assert.Equal(new Vector2(1080f, 1920f), UIScaler.ToReference(new Vector2(left + (1080f * scale), top + (1920f * scale)), width, height));
        Assert.Equal(new Vector2(left + (540f * scale), top + (960f * scale)), UIScaler.ToScreen(new Vector2(540f, 960f), width, height));

        var button = new RectF(100f, 1500f, 300f, 120f);
        Assert.Equal(new RectF(left + (100f * scale), top + (1500f * scale), 300f * scale, 120f * scale), UIScaler.ToScreen(button, width, height));
    }

    [Fact]
    public void A_touch_in_a_letterbox_bar_lies_outside_the_layout()
    {
        var inBar = UIScaler.ToReference(new Vector2(60f, 480f), 800, 960);

        // The left bar is 130 wide at scale 0.5, so x becomes (60 - 130) / 0.5 = -140: the point
        // is not clamped to the layout's edge.
        Assert.Equal(new Vector2(-140f, 960f), inBar);
        Assert.False(UIRect.ReferenceRect.Contains(inBar));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 960)]
    [InlineData(-5, 960)]
    public void A_window_without_an_area_maps_one_to_one(int width, int height)
    {
        var point = new Vector2(300f, 700f);

        // No usable scale can be derived from such a size, so points must come back unchanged in
        // both directions.
        Assert.Equal(point, UIScaler.ToReference(point, width, height));
        Assert.Equal(point, UIScaler.ToScreen(point, width, height));
    }
}
