using System.Numerics;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// This frame's world labels worth drawing, laid out and ordered far to near, handed out by depth so
/// the renderer can weave them in between the see-through primitives.
/// </summary>
internal sealed class LabelQueue
{
    // Below this many pixels of line height a label is a smudge, not text.
    private const float SmallestReadable = 4f;

    // World text fades out as it comes this close to the camera (along the view) and is gone this
    // near: a caption whose gate the runner is about to pass gives the last moment to the road, and
    // nothing sweeps huge across the foreground or lies clipped at the lens. The chase cameras sit
    // about seven units behind the runner, so what she is level with is already gone.
    private const float NearFadeStart = 10.5f;
    private const float NearGone = 7.5f;

    // Plate padding around the text, as shares of the size: across each side, and above and below together.
    private const float PadAcross = 0.25f;
    private const float PadUpAndDown = 0.25f;

    // Made once: List.Sort with a comparer object would make a delegate every frame.
    private static readonly Comparison<LabelItem> FarFirst = static (a, b) => b.Depth.CompareTo(a.Depth);

    private readonly Func<float, GlyphAtlas> glyphsFor;
    private readonly List<LabelItem> visible = [];
    private int next;

    /// <summary>A queue laying labels out with the glyphs glyphsFor picks for a line height in pixels.</summary>
    public LabelQueue(Func<float, GlyphAtlas> glyphsFor) => this.glyphsFor = glyphsFor;

    /// <summary>The half size of the area a label covers on its plane: the plate when it has one, else the text.</summary>
    public static Vector2 HalfExtent(Vector2 textSize, float size, bool plate) =>
        (plate ? textSize + new Vector2(2f * PadAcross * size, PadUpAndDown * size) : textSize) / 2f;

    /// <summary>
    /// Keeps the labels in front of the camera, within the far clip, large enough to read and in view,
    /// and orders them far to near by the depth they are drawn at; textScale enlarges every label.
    /// </summary>
    public void Prepare(List<LabelItem> labels, in ViewFrustum frustum, int screenHeight, float near, float far, float textScale = 1f)
    {
        visible.Clear();
        next = 0;
        var fogStart = far * 0.55f;
        for (var i = 0; i < labels.Count; i++)
        {
            var item = labels[i];
            var label = item.Label;
            var size = label.Size * textScale;
            var depth = frustum.Depth(item.Position);
            if (!float.IsFinite(size) || size <= 0f || depth <= MathF.Max(near, NearGone) || depth >= far)
            {
                continue;
            }

            var pixels = size * frustum.PixelsPerUnit(depth, screenHeight);
            if (pixels < SmallestReadable)
            {
                continue;
            }

            item.Atlas = glyphsFor(pixels);
            item.TextSize = LabelLayout.Measure(item.Atlas, label.Text, size);
            var fitted = label.ScaledSize(textScale, item.TextSize.X);
            if (fitted < size)
            {
                pixels *= fitted / size;
                size = fitted;
                item.Atlas = glyphsFor(pixels);
                item.TextSize = LabelLayout.Measure(item.Atlas, label.Text, size);
            }

            item.Size = size;
            var half = HalfExtent(item.TextSize, size, label.Background.A > 0f);
            if (!frustum.MayContain(item.Position, half.Length()))
            {
                continue;
            }

            item.Scale = LabelDepth.Scale(depth, LabelDepth.PullFor(half.Y), near);
            item.Depth = depth * item.Scale;
            var fog = 1f - Math.Clamp((depth - fogStart) / (far - fogStart), 0f, 1f);
            item.Fade = fog * NearFade(depth);
            visible.Add(item);
        }

        visible.Sort(FarFirst);
    }

    /// <summary>How much of a label at that depth along the view is drawn: all of it beyond the near fade, none at the nearest.</summary>
    public static float NearFade(float depth) => Math.Clamp((depth - NearGone) / (NearFadeStart - NearGone), 0f, 1f);

    /// <summary>True when a label not handed out yet lies farther than depth.</summary>
    public bool HasFartherThan(float depth) => next < visible.Count && visible[next].Depth > depth;

    /// <summary>Hands out the farthest label not handed out yet when it lies farther than depth.</summary>
    public bool TryTakeFartherThan(float depth, out LabelItem item)
    {
        if (!HasFartherThan(depth))
        {
            item = default;
            return false;
        }

        item = visible[next++];
        return true;
    }
}
