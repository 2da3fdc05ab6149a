namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// Draws the meter's needle: the screen cannot turn an image, so a row of dots is laid from the
/// hub along the needle's angle every frame. A needle turned by +a degrees about z leans a degrees
/// to the right, so the high end of the swing is on the right.
/// </summary>
public sealed class NeedleDots : Behaviour
{
    /// <summary>The needle whose angle is drawn.</summary>
    public Transform needle = null!;

    /// <summary>The dots, hub first; each needs a UI rect.</summary>
    public UIRect[] dots = [];

    /// <summary>Where the hub sits, in its parent's reference pixels from the anchor.</summary>
    public Vector2 hub;

    /// <summary>Distance of the last dot from the hub, reference pixels.</summary>
    public float length = 300f;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (needle is null || dots.Length == 0)
        {
            return;
        }

        var angle = MathUtil.ToEuler(needle.Rotation).Z;
        angle = angle > 180f ? angle - 360f : angle;
        var radians = angle * (MathF.PI / 180f);
        var direction = new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
        var step = dots.Length > 1 ? length / (dots.Length - 1) : 0f;
        for (var i = 0; i < dots.Length; i++)
        {
            if (dots[i] is { } dot)
            {
                dot.Offset = hub + (direction * (step * i));
            }
        }
    }
}
