using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>
/// Placement of a UI element in the 1080 x 1920 reference space (origin top left, y down): a point
/// of the parent's rectangle (Anchor, 0..1 each way), an offset from it in reference pixels, and a size.
/// Elements without a UIRect parent are placed in the whole canvas.
/// </summary>
public sealed class UIRect : Component
{
    private ScreenReserve? reserve;

    /// <summary>The reference width every UI layout is authored in.</summary>
    public const float ReferenceWidth = 1080f;

    /// <summary>The reference height every UI layout is authored in.</summary>
    public const float ReferenceHeight = 1920f;

    /// <summary>Point of the parent rectangle the element's centre hangs from (0.5, 0.5 is the middle).</summary>
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);

    /// <summary>Offset of the centre from the anchor point, reference pixels.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Width and height, reference pixels.</summary>
    public Vector2 Size { get; set; } = new(100f, 100f);

    /// <summary>
    /// When set, the element is the host's safe area (the frame without the ads' reserve, see
    /// <see cref="ScreenReserve"/>) whatever its anchor, offset and size: the one container a
    /// screen hangs its controls from so that none of them lies under the banner.
    /// </summary>
    public bool FillsSafeArea { get; set; }

    /// <summary>The element's rectangle in reference space: (left, top, width, height).</summary>
    public RectF Rect => ResolveIn(Transform.Parent?.GameObject.GetComponent<UIRect>()?.Rect ?? ReferenceRect);

    /// <summary>The whole reference space, the rectangle of elements without a UIRect parent.</summary>
    public static RectF ReferenceRect => new(0f, 0f, ReferenceWidth, ReferenceHeight);

    /// <summary>The element's rectangle inside a given parent rectangle; walks that already know the parent's rectangle use it to skip the climb up.</summary>
    internal RectF ResolveIn(RectF parent)
    {
        if (FillsSafeArea)
        {
            return reserve?.SafeArea ?? ReferenceRect;
        }

        var centre = new Vector2(parent.X + (Anchor.X * parent.Width), parent.Y + (Anchor.Y * parent.Height)) + Offset;
        return new RectF(centre.X - (Size.X / 2f), centre.Y - (Size.Y / 2f), Size.X, Size.Y);
    }

    internal override void OnAttached() => reserve = Host.Registry.Get<ScreenReserve>();
}
