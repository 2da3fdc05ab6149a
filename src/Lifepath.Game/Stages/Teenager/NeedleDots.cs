namespace Lifepath.Game.Stages.Teenager;

/// <summary>
/// Draws the meter's needle: the screen cannot turn an image, so a row of dots is laid from the
/// hub along the needle's angle every frame. A needle turned by +a degrees about z leans a degrees
/// to the right, so the high end of the swing is on the right.
/// </summary>
public sealed class NeedleDots : Behaviour
{
    /// <summary>The needle whose angle is drawn.</summary>
    public Transform Needle = null!;

    /// <summary>The dots, hub first; each needs a UI rect.</summary>
    public UIRect[] Dots = [];

    /// <summary>Where the hub sits, in its parent's reference pixels from the anchor.</summary>
    public Vector2 Hub;

    /// <summary>Distance of the last dot from the hub, reference pixels.</summary>
    public float Length = 300f;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (Needle is null || Dots.Length == 0)
        {
            return;
        }

        var angle = MathUtil.ToEuler(Needle.Rotation).Z;
        angle = angle > 180f ? angle - 360f : angle;
        var radians = angle * (MathF.PI / 180f);
        var direction = new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
        var step = Dots.Length > 1 ? Length / (Dots.Length - 1) : 0f;
        for (var i = 0; i < Dots.Length; i++)
        {
            if (Dots[i] is { } dot)
            {
                dot.Offset = Hub + (direction * (step * i));
            }
        }
    }
}
