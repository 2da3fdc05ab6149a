namespace Lifepath.Desktop.Rendering;

/// <summary>
/// How a world label keeps clear of the object it is written on. A label faces the camera but the
/// surface under it usually does not: a gate panel stands upright while the chase camera looks down
/// on it, so the top of an upright caption would sink into the panel. Moving the label toward the eye
/// along its line of sight and shrinking it by the same factor leaves every pixel it covers where it
/// was; only its depth changes, so the depth test sees it in front of its own surface and still
/// behind anything really nearer.
/// </summary>
internal static class LabelDepth
{
    /// <summary>Clearance kept beyond the label's half height, in world units.</summary>
    public const float Margin = 0.02f;

    // Never pulled closer than just past the near clip, where it would be cut away.
    private const float NearGuard = 1.1f;

    /// <summary>
    /// How far to bring a label forward: its half height plus the margin, enough for a surface tilted
    /// up to 45 degrees from the view plane (the stage cameras look down about 28, the shop's 45).
    /// </summary>
    public static float PullFor(float halfHeight) => Margin + halfHeight;

    /// <summary>The factor applied to the label's offset from the eye and to its size: its depth becomes depth times this.</summary>
    public static float Scale(float depth, float pull, float near)
    {
        if (depth <= 0f)
        {
            return 1f;
        }

        var pulled = MathF.Max(depth - pull, MathF.Min(depth, near * NearGuard));
        return pulled / depth;
    }
}
