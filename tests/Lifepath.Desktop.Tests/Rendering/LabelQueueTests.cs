/*
 * Checks which labels LabelQueue keeps for a frame, in what order it hands them out, and the size,
 * depth and fade it gives them. Each test fills the queue with Prepare and then empties it through
 * TryTakeFartherThan, often by way of TakeAll. The camera is fixed at the origin looking down +z,
 * so the z of a label straight ahead is its distance.
 */
using System.Numerics;
using Lifepath.Desktop.Rendering;
using Lifepath.Engine.Core;
using Lifepath.Engine.Rendering;

namespace Lifepath.Desktop.Tests.Rendering;

public sealed class LabelQueueTests : IDisposable
{
    private const float Near = 0.3f;
    private const float Far = 100f;
    private const int ScreenHeight = 960;

    // The camera at the origin looking down +z, as in the window (portrait, 60 degrees).
    private static readonly ViewFrustum Frustum = new(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, 540f / 960f, Near, Far);

    private readonly GameHost host = new(new GameHostOptions { LogSink = new MemoryLogSink() });
    /// <summary>
    /// Each pixel size the queue asks a font for, written down by the callback in the constructor.
    /// </summary>
    private readonly List<float> pixelSizesAsked = [];
    private readonly LabelQueue queue;

    /// <summary>
    /// Every size gets the same made-up atlas, so layout figures do not depend on a real font.
    /// </summary>
    public LabelQueueTests()
    {
        var atlas = TestGlyphs.Atlas();
        queue = new LabelQueue(pixels =>
        {
            pixelSizesAsked.Add(pixels);
            return atlas;
        });
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Seven of the nine labels test a reason to drop or keep one, and the input is deliberately
    /// out of order. "at the lens" is in front of the near clip distance yet still goes: at depth 6
    /// it is closer than the point where the near fade runs out.
    /// </summary>
    [Fact]
    public void Only_labels_in_front_within_the_far_clip_readable_and_in_view_are_kept_farthest_first()
    {
        var labels = new List<LabelItem>
        {
            Label("near", new Vector3(0f, 1f, 11f)),
            Label("at the lens", new Vector3(0f, 0f, 6f)),
            Label("behind", new Vector3(0f, 0f, -3f)),
            Label("far", new Vector3(1f, 0f, 40f)),
            Label("beyond the far clip", new Vector3(0f, 0f, 150f)),
            Label("off to the side", new Vector3(60f, 0f, 10f)),
            Label("too small to read", new Vector3(0f, 0f, 12f), size: 0.01f),
            Label("no size", new Vector3(0f, 0f, 12f), size: float.NaN),
            Label("middle", new Vector3(-1f, 0f, 20f)),
        };

        queue.Prepare(labels, Frustum, ScreenHeight, Near, Far);

        Assert.Equal(["far", "middle", "near"], TakeAll(float.NegativeInfinity));
    }

    [Fact]
    public void Labels_are_handed_out_by_depth_to_weave_between_see_through_primitives()
    {
        List<LabelItem> labels = [Label("12", new Vector3(0f, 0f, 12f)), Label("24", new Vector3(0f, 0f, 24f)), Label("16", new Vector3(0f, 0f, 16f))];
        queue.Prepare(labels, Frustum, ScreenHeight, Near, Far);

        // A see-through primitive at depth 20, then one at 14, then the rest after the last one.
        Assert.Equal(["24"], TakeAll(20f));
        // Label 16 is next in line: not farther than 20, but farther than 14. Asking does not take
        // it, as the next call shows.
        Assert.False(queue.HasFartherThan(20f));
        Assert.True(queue.HasFartherThan(14f));
        Assert.Equal(["16"], TakeAll(14f));
        Assert.Equal(["12"], TakeAll(float.NegativeInfinity));
        // Even the lowest limit gives false once the queue is empty.
        Assert.False(queue.HasFartherThan(float.NegativeInfinity));

        // The next frame starts over.
        queue.Prepare(labels, Frustum, ScreenHeight, Near, Far);
        Assert.Equal(["24", "16", "12"], TakeAll(float.NegativeInfinity));
    }

    [Fact]
    public void A_label_is_laid_out_from_the_font_for_its_pixel_size_and_drawn_just_nearer_than_its_plate_reaches()
    {
        List<LabelItem> labels = [Label("ab", new Vector3(0f, 0f, 12f), size: 0.5f, plate: true)];

        queue.Prepare(labels, Frustum, ScreenHeight, Near, Far);

        // The world size of 0.5 turned into pixels at depth 12; Single also shows that one label
        // asks for its font once.
        Assert.Equal(0.5f * Frustum.PixelsPerUnit(12f, ScreenHeight), Assert.Single(pixelSizesAsked), 3);
        Assert.True(queue.TryTakeFartherThan(float.NegativeInfinity, out var item));
        Assert.Equal(LabelLayout.Measure(item.Atlas, "ab", 0.5f), item.TextSize);

        // The plate is a quarter of the size taller than the text; the label comes forward by half of that plus the margin.
        var pull = LabelDepth.Margin + ((0.5f + 0.125f) / 2f);
        Assert.Equal(12f - pull, item.Depth, 4);
        // Scale is drawn depth over true depth, so the label shrinks exactly as much as coming
        // nearer would enlarge it.
        Assert.Equal((12f - pull) / 12f, item.Scale, 4);
        Assert.Equal(1f, item.Fade);
    }

    /// <summary>
    /// The figures fit a straight line over the last 45 units before the far clip at 100: at 77.5
    /// it is 22.5 / 45 = 0.5, and at 99 it is 1 / 45, about 0.022.
    /// </summary>
    [Theory]
    [InlineData(20f, 1f)]
    [InlineData(55f, 1f)]
    [InlineData(77.5f, 0.5f)]
    [InlineData(99f, 0.022f)]
    public void Labels_fade_out_toward_the_far_clip(float distance, float fade)
    {
        // The large size keeps the label readable at 99, where a small one could be dropped before
        // its fade is seen.
        queue.Prepare([Label("ab", new Vector3(0f, 0f, distance), size: 3f)], Frustum, ScreenHeight, Near, Far);

        Assert.True(queue.TryTakeFartherThan(float.NegativeInfinity, out var item));
        Assert.Equal(fade, item.Fade, 2);
    }

    /// <summary>
    /// These fit a line from 0 at depth 7.5 to 1 at 10.5: depth 9 gives 1.5 / 3 = 0.5, and 7.8
    /// gives 0.3 / 3 = 0.1.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 1f)]
    [InlineData(9f, 0.5f)]
    [InlineData(7.8f, 0.1f)]
    public void Labels_fade_out_as_they_come_close_to_the_camera(float depth, float fade)
    {
        queue.Prepare([Label("ab", new Vector3(0f, 0f, depth))], Frustum, ScreenHeight, Near, Far);

        Assert.True(queue.TryTakeFartherThan(float.NegativeInfinity, out var item));
        Assert.Equal(fade, item.Fade, 2);
    }

    /// <summary>
    /// The name serves as both object name and text, which is how TakeAll tells labels apart. A
    /// clear background means no plate.
    /// </summary>
    private LabelItem Label(string name, Vector3 position, float size = 0.4f, bool plate = false)
    {
        var label = new GameObject(name, host).AddComponent<TextLabel>();
        label.Text = name;
        label.Size = size;
        label.Background = plate ? new Color(0f, 0f, 0f, 0.8f) : Color.Clear;
        return new LabelItem { Label = label, Position = position };
    }

    /// <summary>
    /// Takes labels out of the queue until none is farther than the limit and returns their names
    /// in that order. Negative infinity empties the queue.
    /// </summary>
    private List<string> TakeAll(float fartherThan)
    {
        var taken = new List<string>();
        while (queue.TryTakeFartherThan(fartherThan, out var item))
        {
            taken.Add(item.Label.GameObject.Name);
        }

        return taken;
    }
}
