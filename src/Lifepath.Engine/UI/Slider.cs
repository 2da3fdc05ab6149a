using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>A value between a minimum and a maximum, shown as a fill; a touch on it sets the value from its x along the slider (left is the minimum).</summary>
public sealed class Slider : Behaviour, IPointerTarget
{
    private float value;
    private float minValue;
    private float maxValue = 1f;
    private Image? fill;

    /// <summary>Listeners called with the new value.</summary>
    public UIEvent<float> OnValueChanged { get; }

    /// <summary>A slider with no listeners yet.</summary>
    public Slider() => OnValueChanged = new(this);

    /// <summary>Lowest value; the value is pulled into a changed range (calling the listeners if it moves).</summary>
    public float MinValue
    {
        get => minValue;
        set
        {
            if (float.IsFinite(value))
            {
                minValue = value;
                Set(this.value);
            }
        }
    }

    /// <summary>Highest value; the value is pulled into a changed range (calling the listeners if it moves).</summary>
    public float MaxValue
    {
        get => maxValue;
        set
        {
            if (float.IsFinite(value))
            {
                maxValue = value;
                Set(this.value);
            }
        }
    }

    /// <summary>The value, clamped into [MinValue, MaxValue]; setting a different value calls the listeners.</summary>
    public float Value
    {
        get => value;
        set
        {
            if (float.IsFinite(value))
            {
                Set(value);
            }
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float NormalizedValue => MaxValue == MinValue ? 0f : (value - MinValue) / (MaxValue - MinValue);

    /// <summary>The image that shows the value as its fill amount; assigning it shows the current value.</summary>
    public Image? Fill
    {
        get => fill;
        set
        {
            fill = value;
            UpdateFill();
        }
    }

    /// <summary>A slider that is not interactable ignores touches (it still blocks what is behind it).</summary>
    public bool Interactable { get; set; } = true;

    bool IPointerTarget.AcceptsPointer => Interactable;

    void IPointerTarget.PointerDown(Vector2 point) => SetFromPoint(point);

    void IPointerTarget.PointerDrag(Vector2 point) => SetFromPoint(point);

    void IPointerTarget.PointerUp(bool overSelf)
    {
    }

    private void Set(float wanted)
    {
        var clamped = Math.Clamp(wanted, Math.Min(minValue, maxValue), Math.Max(minValue, maxValue));
        if (clamped == value)
        {
            // The range may have changed while the value stayed, and the fill shows the fraction.
            UpdateFill();
            return;
        }

        value = clamped;
        UpdateFill();
        OnValueChanged.Invoke(clamped);
    }

    private void SetFromPoint(Vector2 point)
    {
        if (GetComponent<UIRect>() is not { } element)
        {
            return;
        }

        var rect = element.Rect;
        if (rect.Width <= 0f)
        {
            return;
        }

        var along = Math.Clamp((point.X - rect.X) / rect.Width, 0f, 1f);
        Set(minValue + (along * (maxValue - minValue)));
    }

    private void UpdateFill()
    {
        if (fill is not null)
        {
            fill.FillAmount = NormalizedValue;
        }
    }
}
