using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>A pressable control; it clicks when a touch that began on it ends on it.</summary>
public sealed class Button : Behaviour, IPointerTarget
{
    /// <summary>Listeners called on click.</summary>
    public UIEvent OnClick { get; }

    /// <summary>A button with no listeners yet.</summary>
    public Button() => OnClick = new(this);

    /// <summary>A button that is not interactable ignores touches (it still blocks what is behind it).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>True while a touch that began on it is held.</summary>
    public bool IsPressed { get; internal set; }

    bool IPointerTarget.AcceptsPointer => Interactable;

    /// <summary>Clicks the button as a touch would, if it is active, enabled and interactable; false when it could not be clicked.</summary>
    public bool Press()
    {
        if (!IsActiveAndEnabled || !Interactable)
        {
            return false;
        }

        OnClick.Invoke();
        return true;
    }

    void IPointerTarget.PointerDown(Vector2 point) => IsPressed = true;

    void IPointerTarget.PointerDrag(Vector2 point)
    {
    }

    void IPointerTarget.PointerUp(bool overSelf)
    {
        IsPressed = false;
        if (overSelf)
        {
            Press();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => IsPressed = false;
}
