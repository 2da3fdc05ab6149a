using System.Numerics;

namespace Lifepath.Engine.UI;

/// <summary>
/// What the game's own UI keeps out of, per host: the banner's strip along the top or the bottom
/// edge of the 9:16 frame, and the MREC's place, pinned to a corner of what the banner leaves. The
/// rest is the safe area, the rectangle the screens lay their plates, hints, cards and buttons in
/// (through <see cref="UIRect.FillsSafeArea"/>), so an advertisement never covers them.
/// </summary>
public sealed class ScreenReserve
{
    /// <summary>Height of the banner's strip, reference pixels: a phone's 50-point banner on a 360-point-wide screen.</summary>
    public const float BannerHeight = 150f;

    /// <summary>True when the banner sits along the top edge (the ad settings' choice); it sits along the bottom otherwise.</summary>
    public bool BannerAtTop { get; set; }

    /// <summary>The banner's strip, whether or not a banner is showing now: the UI never moves when one comes or goes.</summary>
    public RectF BannerStrip => BannerAtTop
        ? new RectF(0f, 0f, UIRect.ReferenceWidth, BannerHeight)
        : new RectF(0f, UIRect.ReferenceHeight - BannerHeight, UIRect.ReferenceWidth, BannerHeight);

    /// <summary>The frame without the banner's strip.</summary>
    public RectF SafeArea => BannerAtTop
        ? new RectF(0f, BannerHeight, UIRect.ReferenceWidth, UIRect.ReferenceHeight - BannerHeight)
        : new RectF(0f, 0f, UIRect.ReferenceWidth, UIRect.ReferenceHeight - BannerHeight);

    /// <summary>
    /// Where an MREC of that size pinned to the anchor (fractions, 0 = left/top) stands: at that
    /// point of the safe area, so it rests on the banner's strip instead of covering the banner.
    /// </summary>
    public RectF MrecPlace(Vector2 anchor, Vector2 size)
    {
        var area = SafeArea;
        var x = area.X + (anchor.X * (area.Width - size.X));
        var y = area.Y + (anchor.Y * (area.Height - size.Y));
        return new RectF(x, y, size.X, size.Y);
    }

    /// <summary>True when two rectangles share more than an edge.</summary>
    public static bool Overlap(RectF a, RectF b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>True when inner lies wholly inside outer (edges included).</summary>
    public static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;
}
