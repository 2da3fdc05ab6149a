using System.Numerics;

namespace Lifepath.Engine.UI;

/// <summary>A control the event system hands a touch to: it gets the press, the drag while held and the release.</summary>
internal interface IPointerTarget
{
    /// <summary>True when the behaviour is enabled on an active object.</summary>
    bool IsActiveAndEnabled { get; }

    /// <summary>False for a non-interactable control: it still blocks touches but does nothing with them.</summary>
    bool AcceptsPointer { get; }

    /// <summary>A touch began on the control, at a point of reference space.</summary>
    void PointerDown(Vector2 point);

    /// <summary>The touch that began on the control is held at a point (anywhere on the screen).</summary>
    void PointerDrag(Vector2 point);

    /// <summary>The touch ended; overSelf is true when it lifted over this same control, false when it was cancelled.</summary>
    void PointerUp(bool overSelf);
}
