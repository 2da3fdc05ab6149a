using System.Numerics;

namespace Lifepath.Engine.Input;

/// <summary>
/// The host's input for one frame. The host reports the pointer (the first finger, in reference
/// space: see <see cref="Touch"/>) and the axes before each step; at the start of the step the pointer becomes a touch with its phase: began on
/// the frame it comes down, moved or stationary while held, ended on the frame it lifts.
/// </summary>
public sealed class InputState
{
    private readonly Dictionary<string, float> axes = new(StringComparer.Ordinal);
    private bool pointerDown;
    private Vector2 pointerPosition;
    private bool wasDown;
    private Vector2 lastPosition;
    private Touch touch;
    private bool hasTouch;
    private bool pointerReachesControls = true;

    /// <summary>Number of touches this frame (0 or 1).</summary>
    public int TouchCount => hasTouch ? 1 : 0;

    /// <summary>Where the pointer is now, in reference space (also when no finger is down).</summary>
    public Vector2 PointerPosition => pointerPosition;

    /// <summary>
    /// False while the current touch came down as a finger that only steers: the UI looks through
    /// its buttons, toggles, sliders and joysticks at it, so it can never press one. Kept from the
    /// frame the touch begins until it lifts.
    /// </summary>
    public bool TouchReachesControls { get; private set; } = true;

    /// <summary>
    /// Reports the pointer for the next step: whether the finger is down and where, in reference
    /// space, and whether it may press the UI's controls (read when the touch begins; see
    /// <see cref="TouchReachesControls"/>).
    /// </summary>
    public void SetPointer(bool down, Vector2 position, bool reachesControls = true)
    {
        pointerDown = down;
        pointerPosition = position;
        pointerReachesControls = reachesControls;
    }

    /// <summary>Sets an axis ("Horizontal", "Vertical") in -1..1 for the next steps.</summary>
    public void SetAxis(string name, float value) => axes[name] = Math.Clamp(value, -1f, 1f);

    /// <summary>The touch at an index (only 0 exists).</summary>
    public Touch GetTouch(int index)
    {
        if (index != 0 || !hasTouch)
        {
            throw new ArgumentOutOfRangeException(nameof(index), "No such touch this frame.");
        }

        return touch;
    }

    /// <summary>An axis value, 0 when never set.</summary>
    public float GetAxis(string name) => axes.TryGetValue(name, out var value) ? value : 0f;

    internal void BeginFrame()
    {
        if (pointerDown && !wasDown)
        {
            touch = new Touch(0, pointerPosition, Vector2.Zero, TouchPhase.Began);
            hasTouch = true;
            TouchReachesControls = pointerReachesControls;
        }
        else if (pointerDown)
        {
            var delta = pointerPosition - lastPosition;
            touch = new Touch(0, pointerPosition, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
            hasTouch = true;
        }
        else if (wasDown)
        {
            touch = new Touch(0, lastPosition, Vector2.Zero, TouchPhase.Ended);
            hasTouch = true;
        }
        else
        {
            hasTouch = false;
        }

        wasDown = pointerDown;
        if (pointerDown)
        {
            lastPosition = pointerPosition;
        }
    }
}
