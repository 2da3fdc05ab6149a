using System.Numerics;
using Raylib_cs;

namespace Lifepath.Desktop.Rendering;

/// <summary>
/// Draws world text labels as screen text over the 3D view: placed at the label's projected
/// position, sized by its distance, fading into the fog, nearer labels over farther ones.
/// </summary>
internal sealed class LabelRenderer
{
    private const float SmallestReadable = 4f;

    // Made once: List.Sort with a comparer object would make a delegate every frame.
    private static readonly Comparison<LabelItem> FarFirst = static (a, b) => b.Depth.CompareTo(a.Depth);

    private readonly FontSet fonts;
    private readonly List<LabelItem> visible = [];

    public LabelRenderer(FontSet fonts) => this.fonts = fonts;

    public void Draw(List<LabelItem> labels, in ViewFrustum frustum, Camera3D camera, int width, int height, float near, float far)
    {
        visible.Clear();
        for (var i = 0; i < labels.Count; i++)
        {
            var item = labels[i];
            item.Depth = frustum.Depth(item.Position);
            if (item.Depth > near && item.Depth < far)
            {
                visible.Add(item);
            }
        }

        visible.Sort(FarFirst);
        var fogStart = far * 0.55f;
        for (var i = 0; i < visible.Count; i++)
        {
            var item = visible[i];
            var label = item.Label;
            var size = label.Size * frustum.PixelsPerUnit(item.Depth, height);
            if (size < SmallestReadable)
            {
                continue;
            }

            var fade = 1f - Math.Clamp((frustum.Distance(item.Position) - fogStart) / (far - fogStart), 0f, 1f);
            var screen = Raylib.GetWorldToScreenEx(WorldSpace.ToRaylib(item.Position), camera, width, height);
            var font = fonts.For(size);
            var spacing = FontSet.Spacing(size);
            var extent = Raylib.MeasureTextEx(font, label.Text, size, spacing);
            var corner = new Vector2(MathF.Round(screen.X - (extent.X / 2f)), MathF.Round(screen.Y - (extent.Y / 2f)));
            if (label.Background.A > 0f)
            {
                var pad = size * 0.25f;
                var plate = new Rectangle(corner.X - pad, corner.Y - (pad / 2f), extent.X + (2f * pad), extent.Y + pad);
                Raylib.DrawRectangleRounded(plate, 0.3f, 6, label.Background.ToRaylib(fade));
            }

            Raylib.DrawTextEx(font, label.Text, corner, size, spacing, label.Color.ToRaylib(fade));
        }
    }
}
