using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>A coloured rectangle of the UI with a fill amount.</summary>
public sealed class Image : Behaviour
{
    private float fillAmount = 1f;

    /// <summary>Portion shown, clamped into 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : fillAmount;
    }
}
