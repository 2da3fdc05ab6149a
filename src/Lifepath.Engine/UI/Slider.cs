using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>A value between a minimum and a maximum, shown as a fill; dragging along it sets the value.</summary>
public sealed class Slider : Behaviour
{
    private float value;

    /// <summary>Listeners called with the new value.</summary>
    public UIEvent<float> OnValueChanged { get; } = new();

    /// <summary>Lowest value.</summary>
    public float MinValue { get; set; }

    /// <summary>Highest value.</summary>
    public float MaxValue { get; set; } = 1f;

    /// <summary>The value, clamped into [MinValue, MaxValue]; setting a different value calls the listeners.</summary>
    public float Value
    {
        get => value;
        set
        {
            var clamped = float.IsFinite(value) ? Math.Clamp(value, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue)) : this.value;
            if (clamped == this.value)
            {
                return;
            }

            this.value = clamped;
            UpdateFill();
            OnValueChanged.Invoke(clamped);
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float NormalizedValue => MaxValue == MinValue ? 0f : (value - MinValue) / (MaxValue - MinValue);

    /// <summary>The image that shows the value as its fill amount.</summary>
    public Image? Fill { get; set; }

    /// <summary>A slider that is not interactable ignores touches.</summary>
    public bool Interactable { get; set; } = true;

    private void UpdateFill()
    {
        if (Fill is not null)
        {
            Fill.FillAmount = NormalizedValue;
        }
    }
}
