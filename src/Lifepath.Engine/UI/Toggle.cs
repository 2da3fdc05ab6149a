using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>An on/off switch; a click flips it and calls its listeners with the new state.</summary>
public sealed class Toggle : Behaviour
{
    private bool isOn = true;

    /// <summary>Listeners called with the new state.</summary>
    public UIEvent<bool> OnValueChanged { get; } = new();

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

    /// <summary>The mark shown while on.</summary>
    public Image? Graphic { get; set; }

    /// <summary>A toggle that is not interactable ignores touches.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Sets the state without calling the listeners.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        Graphic?.GameObject.SetActive(value);
    }
}
