/*
 * Checks that the screen area left beside the banner is computed correctly and that layout, hit
 * testing and mrec placement respect it. ScreenReserve holds the one setting they share,
 * BannerAtTop. The tests flip it and compare the resulting rectangles, while the last test fixes
 * the edge rules of Overlap and Inside on which the others rely.
 */
using System.Numerics;
using Lifepath.Engine.UI;
using static Lifepath.Engine.Tests.UI.UiStage;

namespace Lifepath.Engine.Tests.UI;

public sealed class SafeAreaTests
{
    /// <summary>
    /// The strip takes 150 of the 1920 units of height: at the bottom it leaves 0 to 1770, at the
    /// top 150 to 1920.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1770f)]
    [InlineData(true, 150f, 1920f)]
    public void The_safe_area_is_the_frame_without_the_banner_s_strip_on_whichever_edge_it_runs(bool bannerAtTop, float safeTop, float safeBottom)
    {
        using var stage = new UiStage();
        var reserve = stage.Host.Registry.Get<ScreenReserve>();
        reserve.BannerAtTop = bannerAtTop;

        var safe = reserve.SafeArea;
        Assert.Equal(safeTop, safe.Y);
        Assert.Equal(safeBottom, safe.Y + safe.Height);
        Assert.Equal(UIRect.ReferenceWidth, safe.Width);
        Assert.False(ScreenReserve.Overlap(safe, reserve.BannerStrip));
        // Together with the overlap check, this shows that safe area and strip fill the frame with
        // no gap between them.
        Assert.Equal(UIRect.ReferenceHeight, safe.Height + reserve.BannerStrip.Height);
    }

    [Fact]
    public void Controls_hung_from_the_safe_area_follow_the_banner_when_it_moves_edge()
    {
        using var stage = new UiStage();
        var canvas = AddCanvas("HUD");
        var safe = UILayout.SafeArea(canvas.Transform);
        // Anchor y 1 hangs Foot from the safe area's lower edge: its centre is at 1770 - 50 =
        // 1720, so its top is at 1670. Across, 540 - 600/2 gives 240.
        var foot = UILayout.AddImage("Foot", safe.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(600f, 100f), Lifepath.Engine.Rendering.Color.White);
        var head = UILayout.AddImage("Head", safe.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(600f, 100f), Lifepath.Engine.Rendering.Color.White);

        Assert.Equal(new RectF(240f, 1670f, 600f, 100f), foot.GetComponent<UIRect>()!.Rect);
        Assert.Equal(new RectF(240f, 0f, 600f, 100f), head.GetComponent<UIRect>()!.Rect);

        // No frame is stepped after the change, so the rectangles must follow as soon as they are
        // read. Both move down by the strip's 150 units.
        stage.Host.Registry.Get<ScreenReserve>().BannerAtTop = true;
        Assert.Equal(new RectF(240f, 1820f, 600f, 100f), foot.GetComponent<UIRect>()!.Rect);
        Assert.Equal(new RectF(240f, 150f, 600f, 100f), head.GetComponent<UIRect>()!.Rect);

        // Hit tests walk the same rectangles as drawing does.
        Assert.Equal(head.GetComponent<UIRect>(), UIWalker.Raycast(stage.Host, new Vector2(540f, 200f)));
        // This point lay on Head before the banner moved, so a hit here would mean that an old
        // rectangle was still in use.
        Assert.Null(UIWalker.Raycast(stage.Host, new Vector2(540f, 50f)));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 0.5f)]
    public void An_mrec_pinned_to_any_point_rests_beside_the_banner_never_on_it(float anchorX, float anchorY)
    {
        using var stage = new UiStage();
        var reserve = stage.Host.Registry.Get<ScreenReserve>();
        foreach (var top in new[] { false, true })
        {
            reserve.BannerAtTop = top;
            // At 900 by 750 the place fits the 1080 by 1770 safe area on either banner edge, so
            // every anchor has a valid answer.
            var place = reserve.MrecPlace(new Vector2(anchorX, anchorY), new Vector2(900f, 750f));

            Assert.True(ScreenReserve.Inside(place, reserve.SafeArea), $"{place} leaves the safe area");
            Assert.False(ScreenReserve.Overlap(place, reserve.BannerStrip), $"{place} covers the banner");
        }
    }

    /// <summary>
    /// Overlap needs shared area: a neighbour starting at 100 only touches, while one starting at
    /// 99 shares a 1 by 1 corner. Inside accepts equal edges, but a shift by 1 reaches 101 and
    /// fails. The safe area and the strip share an edge, so they count as separate only under this
    /// rule.
    /// </summary>
    [Fact]
    public void Rectangles_that_only_touch_do_not_overlap()
    {
        var a = new RectF(0f, 0f, 100f, 100f);

        Assert.False(ScreenReserve.Overlap(a, new RectF(100f, 0f, 50f, 50f)));
        Assert.False(ScreenReserve.Overlap(a, new RectF(0f, 100f, 50f, 50f)));
        Assert.True(ScreenReserve.Overlap(a, new RectF(99f, 99f, 50f, 50f)));
        Assert.True(ScreenReserve.Inside(new RectF(0f, 0f, 100f, 100f), a));
        Assert.False(ScreenReserve.Inside(new RectF(1f, 1f, 100f, 100f), a));
    }
}
