using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>A pressable control; it clicks when a touch that began on it ends on it.</summary>
public sealed class Button : Behaviour
{
    /// <summary>Listeners called on click.</summary>
    public UIEvent OnClick { get; } = new();

    /// <summary>A button that is not interactable ignores touches.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>True while a touch that began on it is held.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Clicks the button as a touch would, if it is active and interactable.</summary>
    public bool Press()
    {
        if (!IsActiveAndEnabled || !Interactable)
        {
            return false;
        }

        OnClick.Invoke();
        return true;
    }
}
