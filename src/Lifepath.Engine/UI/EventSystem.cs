using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.Input;

namespace Lifepath.Engine.UI;

/// <summary>
/// Turns this frame's touch into UI presses, clicks and drags; while its object is inactive the UI
/// ignores touches. A touch that begins on an element catching touches goes to that element's
/// control (button, toggle, slider or joystick) until it lifts; a button or toggle acts when it
/// lifts over the same control. Only the first enabled event system handles touches.
/// </summary>
public sealed class EventSystem : Behaviour
{
    private IPointerTarget? captured;
    private UIHit began;
    private Vector2 point;
    private bool pointerOverUI;
    private long sampledFrame = -1;

    /// <summary>The host's event system that handles touches, or null when none is enabled.</summary>
    public static EventSystem? Current(GameHost host)
    {
        var systems = host.Registry.Get<UIRegistry>().EventSystems;
        return systems.Count > 0 ? systems[0] : null;
    }

    /// <summary>True during every frame of a touch that began on an element catching touches; false when the host has no enabled event system.</summary>
    public static bool IsPointerOverUI(GameHost host) => Current(host)?.Sample() ?? false;

    /// <summary>The element catching touches that the current touch began on, during every frame of it; null when it began on nothing or the host has no enabled event system.</summary>
    public static UIRect? PointerBeganOn(GameHost host) => Current(host) is { } current && current.Sample() ? current.began.Element : null;

    /// <summary>
    /// Clicks the first active, enabled, interactable button of that object name, in draw order, as a
    /// scripted click; works without an event system (a script click is not a touch). False when none is found.
    /// </summary>
    public static bool ClickButton(GameHost host, string objectName) =>
        UIWalker.FindButton(host, objectName, interactableOnly: true) is { } button && button.Press();

    /// <summary>The first active, enabled button of that object name in draw order, or null.</summary>
    public static Button? FindButton(GameHost host, string objectName) =>
        UIWalker.FindButton(host, objectName, interactableOnly: false);

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        var systems = Host.Registry.Get<UIRegistry>().EventSystems;
        systems.Add(this);
        if (systems.Count > 1)
        {
            Log.Warning($"Event system \"{Name}\" is enabled while \"{systems[0].Name}\" is; only \"{systems[0].Name}\" handles touches.");
        }

        // A touch already held when UI input comes on began while it was off, so it stays the game's.
        ForgetPointer();
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        Host.Registry.Get<UIRegistry>().EventSystems.Remove(this);
        Cancel();
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (Current(Host) != this)
        {
            return;
        }

        Sample();
        var input = Host.Input;
        if (input.TouchCount == 0)
        {
            Cancel();
            return;
        }

        switch (input.GetTouch(0).Phase)
        {
            case TouchPhase.Began:
                Cancel();
                if (began.Control is { AcceptsPointer: true } control)
                {
                    captured = control;
                    control.PointerDown(point);
                }

                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                Drag();
                break;
            case TouchPhase.Ended:
                Lift();
                break;
            default:
                Cancel();
                break;
        }
    }

    /// <summary>
    /// Reads this frame's touch once, whoever asks first: behaviours that update before the event
    /// system get the same answer about the touch as the event system itself.
    /// </summary>
    private bool Sample()
    {
        var host = Host;
        if (sampledFrame == host.Time.FrameCount)
        {
            return pointerOverUI;
        }

        sampledFrame = host.Time.FrameCount;
        if (host.Input.TouchCount == 0)
        {
            pointerOverUI = false;
            began = default;
            return false;
        }

        var touch = host.Input.GetTouch(0);
        point = touch.Position;
        if (touch.Phase == TouchPhase.Began)
        {
            began = UIWalker.RaycastHit(host, point, throughControls: !host.Input.TouchReachesControls);
            pointerOverUI = began.Element is not null;
        }

        return pointerOverUI;
    }

    private void Drag()
    {
        if (captured is null)
        {
            return;
        }

        // A control switched off or made non-interactable under the finger lets the touch go.
        if (!captured.IsActiveAndEnabled || !captured.AcceptsPointer)
        {
            Cancel();
            return;
        }

        captured.PointerDrag(point);
    }

    private void Lift()
    {
        // Cleared before the release runs, so a listener that switches the UI off finds nothing held.
        var target = captured;
        captured = null;
        if (target is null)
        {
            return;
        }

        var over = UIWalker.RaycastHit(Host, point).Control == target;
        target.PointerUp(over);
    }

    private void Cancel()
    {
        var target = captured;
        captured = null;
        target?.PointerUp(false);
    }

    private void ForgetPointer()
    {
        pointerOverUI = false;
        began = default;
        sampledFrame = -1;
    }
}
