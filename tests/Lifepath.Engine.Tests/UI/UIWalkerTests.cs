/*
 * Checks the order in which UIWalker visits canvases and their elements, the rectangles it gives
 * them and the image it finds under a touch point. Each test builds a small scene through the
 * UiStage helpers, which place elements by their centre from the parent's top-left corner, and
 * then compares names or rectangles. The last test repeats all three walks and compares the
 * thread's allocated bytes.
 */
using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.UI;
using static Lifepath.Engine.Tests.UI.UiStage;

namespace Lifepath.Engine.Tests.UI;

public sealed class UIWalkerTests
{
    /// <summary>
    /// Reaches 100 to each side of its centre: centred on 300, 300 it spans 200..400 both ways.
    /// </summary>
    private static readonly Vector2 Square = new(200f, 200f);

    [Fact]
    public void Canvases_come_by_sort_order_then_creation_and_only_while_shown()
    {
        using var stage = new UiStage();
        var top = AddCanvas("Top", 5);
        var base0 = AddCanvas("Base", 0);
        var topLater = AddCanvas("TopLater", 5);
        AddCanvas("Hidden", 0).GameObject.SetActive(false);
        AddCanvas("Off", -1).Enabled = false;
        var outer = AddCanvas("Outer", 1);
        outer.Enabled = false;
        var nested = AddCanvas("NestedInOff", 9);
        nested.Transform.SetParent(outer.Transform, false);
        var doomed = AddCanvas("Doomed", 2);
        GameObject.Destroy(doomed.GameObject);
        // A frame passes between the destruction and the walk, so nothing is checked here about a
        // canvas destroyed within the same frame.
        stage.Step();

        var canvases = new List<Canvas>();
        UIWalker.CollectCanvases(TestHost.Current.Host, canvases);

        // Base has the lowest order; Top and TopLater share 5, so the one made first leads.
        // NestedInOff is enabled itself but missing, because the canvas above it is switched off.
        Assert.Equal([base0, top, topLater], canvases);
    }

    [Fact]
    public void Elements_come_parents_first_then_children_in_sibling_order_canvas_by_canvas()
    {
        using var stage = new UiStage();
        var upper = AddCanvas("Upper", 1);
        AddElement("UpperItem", upper, new Vector2(540f, 960f), Square);
        var lower = AddCanvas("Lower", 0);
        var panel = AddElement("Panel", lower, new Vector2(540f, 600f), new Vector2(800f, 400f));
        AddElement("First", panel, new Vector2(100f, 100f), Square);
        var second = AddElement("Second", panel, new Vector2(300f, 100f), Square);
        AddElement("Inner", second, new Vector2(50f, 50f), new Vector2(40f, 40f));
        var closed = AddElement("Closed", lower, Vector2.Zero, Square);
        AddElement("UnderClosed", closed, Vector2.Zero, Square);
        closed.GameObject.SetActive(false);
        // Has no UIRect, so it gives no item of its own, yet the walk must still go on to its
        // children.
        var plain = new GameObject("NoRect", TestHost.Current.Host);
        plain.Transform.SetParent(lower.Transform, false);
        AddElement("UnderPlain", plain.Transform, new Vector2(10f, 10f), Square);
        // Sits under Panel but is a canvas of its own with order -1, so it and its item come
        // before Lower, and the walk through Panel must not list them again.
        var nested = AddCanvas("Nested", -1);
        nested.Transform.SetParent(panel.Transform, false);
        AddElement("NestedItem", nested, Vector2.Zero, Square);
        AddElement("Last", lower, new Vector2(540f, 1800f), Square);

        var items = new List<UIDrawItem>();
        UIWalker.CollectDrawOrder(TestHost.Current.Host, items);

        Assert.Equal(
            ["Nested", "NestedItem", "Lower", "Panel", "First", "Second", "Inner", "UnderPlain", "Last", "Upper", "UpperItem"],
            items.Select(item => item.Element.Name));
        // The rectangle worked out during the walk must equal the one the element works out for
        // itself.
        foreach (var item in items)
        {
            Assert.Equal(item.Element.Rect, item.Rect);
        }

        // Panel spans 140..940 x 400..800, Second (centred 300, 100 into it) 340..540 x 400..600,
        // and Inner is centred 50, 50 into Second.
        Assert.Equal(new RectF(370f, 430f, 40f, 40f), items.Single(item => item.Element.Name == "Inner").Rect);
        // A child of an object without a UIRect is placed in the whole reference space.
        Assert.Equal(new RectF(-90f, -90f, 200f, 200f), items.Single(item => item.Element.Name == "UnderPlain").Rect);
        Assert.Equal("Lower", items.Single(item => item.Element.Name == "Panel").Canvas.Name);
    }

    [Theory]
    [InlineData(250f, 300f, "SiblingA")]
    [InlineData(450f, 300f, "SiblingB")] // both siblings cover it: the later one draws on top
    [InlineData(215f, 215f, "Badge")] // a child draws over its parent
    [InlineData(810f, 1500f, "Popup")] // the higher canvas wins although it was made first
    [InlineData(100f, 1800f, "Backdrop")] // under glass that does not catch touches
    [InlineData(540f, 1000f, "Backdrop")] // under a switched-off image
    [InlineData(540f, 1300f, "Backdrop")] // under an image of an inactive object
    [InlineData(-40f, 300f, null)] // outside the layout
    public void A_touch_point_hits_the_topmost_image_that_catches_touches(float x, float y, string? expected)
    {
        using var stage = new UiStage();
        // Made before Low, so creation order alone would put it underneath; only its sort order
        // lifts it above.
        var high = AddCanvas("High", 1);
        AddImage("Popup", high, new Vector2(800f, 1500f), Square);
        // Covers the whole layout and comes after Popup in the top canvas, so if it caught touches
        // it would be the answer for every point inside the layout.
        AddImage("Glass", high, new Vector2(540f, 960f), new Vector2(1080f, 1920f), raycastTarget: false);
        var low = AddCanvas("Low", 0);
        AddImage("Backdrop", low, new Vector2(540f, 960f), new Vector2(1080f, 1920f));
        var siblingA = AddImage("SiblingA", low, new Vector2(300f, 300f), Square);
        // SiblingA's top-left corner is 200, 200, so the badge spans 200..240 both ways and holds
        // the point 215, 215.
        AddImage("Badge", siblingA, new Vector2(20f, 20f), new Vector2(40f, 40f));
        AddImage("SiblingB", low, new Vector2(400f, 300f), Square);
        AddImage("Switched", low, new Vector2(540f, 1000f), Square).Enabled = false;
        AddImage("Asleep", low, new Vector2(540f, 1300f), Square).GameObject.SetActive(false);

        // Raycast gives null when nothing is hit, which the null name of the last case expects.
        Assert.Equal(expected, UIWalker.Raycast(TestHost.Current.Host, new Vector2(x, y))?.Name);
    }

    [Fact]
    public void Walking_and_hit_testing_allocate_nothing()
    {
        using var stage = new UiStage();
        var canvas = AddCanvas("Canvas");
        for (var i = 0; i < 20; i++)
        {
            var panel = AddImage("Panel" + i, canvas, new Vector2(54f * i, 96f * i), Square);
            AddImage("Child" + i, panel, new Vector2(50f, 50f), new Vector2(20f, 20f));
        }

        var items = new List<UIDrawItem>();
        var canvases = new List<Canvas>();
        // The first run lets the two lists grow to their full size and gets other one-time work
        // done, so that the second run measures only repeated walking.
        Walk();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Walk()
        {
            // The touch point moves from 0, 0 to 980, 1862, roughly along the diagonal on which
            // the panels lie.
            for (var frame = 0; frame < 50; frame++)
            {
                UIWalker.CollectCanvases(TestHost.Current.Host, canvases);
                UIWalker.CollectDrawOrder(TestHost.Current.Host, items);
                UIWalker.Raycast(TestHost.Current.Host, new Vector2(frame * 20f, frame * 38f));
            }
        }
    }
}
