using Lifepath.Engine.Core;
using Lifepath.Engine.Rendering;

namespace Lifepath.Engine.UI;

/// <summary>A coloured rectangle of the UI, optionally partly filled; it catches touches when it is a raycast target.</summary>
public sealed class Image : Behaviour
{
    private float fillAmount = 1f;

    /// <summary>The colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How the fill amount is shown.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>Portion shown, clamped into 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : fillAmount;
    }

    /// <summary>Rounded corner radius in reference pixels.</summary>
    public float CornerRadius { get; set; }

    /// <summary>True when the image catches touches (blocking what is behind it).</summary>
    public bool RaycastTarget { get; set; } = true;
}
