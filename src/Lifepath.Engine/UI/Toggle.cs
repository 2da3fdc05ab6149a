using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>An on/off switch; a click flips it and calls its listeners with the new state.</summary>
public sealed class Toggle : Behaviour, IPointerTarget
{
    private bool isOn = true;
    private Image? graphic;

    /// <summary>Listeners called with the new state.</summary>
    public UIEvent<bool> OnValueChanged { get; }

    /// <summary>A toggle with no listeners yet.</summary>
    public Toggle() => OnValueChanged = new(this);

    /// <summary>The state; setting a different value calls the listeners.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
            {
                return;
            }

            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>The mark shown while on; assigning it shows or hides it to match the state.</summary>
    public Image? Graphic
    {
        get => graphic;
        set
        {
            graphic = value;
            graphic?.GameObject.SetActive(isOn);
        }
    }

    /// <summary>A toggle that is not interactable ignores touches (it still blocks what is behind it).</summary>
    public bool Interactable { get; set; } = true;

    bool IPointerTarget.AcceptsPointer => Interactable;

    /// <summary>Sets the state without calling the listeners.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        graphic?.GameObject.SetActive(value);
    }

    void IPointerTarget.PointerDown(Vector2 point)
    {
    }

    void IPointerTarget.PointerDrag(Vector2 point)
    {
    }

    void IPointerTarget.PointerUp(bool overSelf)
    {
        if (overSelf && IsActiveAndEnabled && Interactable)
        {
            IsOn = !IsOn;
        }
    }
}
