namespace Lifepath.Game.Shop;

/// <summary>
/// A progress fill standing in the world over a shop box: a bar that grows from its left end,
/// and/or a ring of segments that light up one after another. Setting <see cref="FillAmount"/>
/// updates the look at once, so callers can set it every frame at no cost while it does not change.
/// </summary>
public sealed class WorldFill : Behaviour
{
    /// <summary>The growing bar, centred in its parent at full length; null for a ring only.</summary>
    public MeshRenderer? Bar;

    /// <summary>Length of the bar when full, in its parent's units.</summary>
    public float BarLength = 1f;

    /// <summary>The ring's segments in the order they light up.</summary>
    public MeshRenderer[] Segments = [];

    /// <summary>Colour of a lit segment.</summary>
    public Color LitColor = Color.Yellow;

    /// <summary>Colour of a segment not reached yet.</summary>
    public Color UnlitColor = Color.Gray;

    private float fillAmount = -1f;
    private int litSegments = -1;

    /// <summary>Portion shown, kept in 0..1; a value that is not a number is ignored.</summary>
    public float FillAmount
    {
        get => Math.Max(fillAmount, 0f);
        set
        {
            if (!float.IsFinite(value))
            {
                return;
            }

            value = Math.Clamp(value, 0f, 1f);
            if (value == fillAmount)
            {
                return;
            }

            fillAmount = value;
            ShowBar(value);
            ShowSegments(value);
        }
    }

    private void ShowBar(float value)
    {
        if (Bar is null)
        {
            return;
        }

        // A zero-length box has no usable normals, so an empty bar is hidden instead.
        Bar.Enabled = value > 0f;
        var length = BarLength * value;
        var scale = Bar.Transform.LocalScale;
        var position = Bar.Transform.LocalPosition;
        Bar.Transform.LocalScale = new Vector3(Math.Max(length, 1e-3f), scale.Y, scale.Z);
        Bar.Transform.LocalPosition = new Vector3((-BarLength / 2f) + (length / 2f), position.Y, position.Z);
    }

    private void ShowSegments(float value)
    {
        // Whole segments only: the last lights up when the fill is complete, not a little before.
        var lit = (int)MathF.Floor(value * Segments.Length);
        if (lit == litSegments)
        {
            return;
        }

        litSegments = lit;
        for (var i = 0; i < Segments.Length; i++)
        {
            if (Segments[i] is { } segment)
            {
                segment.Color = i < lit ? LitColor : UnlitColor;
            }
        }
    }
}
