using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.UI;

/// <summary>
/// An on-screen stick. A touch that begins anywhere in its own rectangle becomes the stick's centre
/// (the ring is brought there and shown); dragging away from it moves the knob and gives a direction
/// up to length 1, y up. Lifting the finger puts everything back and the direction to zero.
/// </summary>
public sealed class Joystick : Behaviour, IPointerTarget
{
    private Vector2 centre;
    private Vector2 handleRest;
    private Vector2 backgroundRest;
    private bool backgroundWasShown;

    /// <summary>Sideways input, -1 (left) to 1 (right).</summary>
    public float Horizontal => Direction.X;

    /// <summary>Forward input, -1 (down the screen) to 1 (up the screen).</summary>
    public float Vertical => Direction.Y;

    /// <summary>The stick's direction, each component in -1..1 (y up).</summary>
    public Vector2 Direction { get; internal set; }

    /// <summary>True while a touch that began on the stick is held.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>How far the handle travels from the centre, reference pixels; the direction reaches length 1 there.</summary>
    public float HandleRange { get; set; } = 140f;

    /// <summary>The moving knob.</summary>
    public UIRect? Handle { get; set; }

    /// <summary>The ring around the knob: shown under the finger while dragging, then back where and as it was (a scene may keep it hidden at rest).</summary>
    public UIRect? Background { get; set; }

    bool IPointerTarget.AcceptsPointer => true;

    void IPointerTarget.PointerDown(Vector2 point)
    {
        centre = point;
        IsDragging = true;
        Direction = Vector2.Zero;
        if (Background is { } background)
        {
            backgroundRest = background.Offset;
            backgroundWasShown = background.GameObject.ActiveSelf;
            CentreOn(background, point);
            background.GameObject.SetActive(true);
        }

        if (Handle is { } handle)
        {
            handleRest = handle.Offset;
            CentreOn(handle, point);
        }
    }

    void IPointerTarget.PointerDrag(Vector2 point)
    {
        if (!IsDragging)
        {
            return;
        }

        // Reference space runs y down; the stick reports y up, like the forward axis of the ground.
        var pull = point - centre;
        var direction = HandleRange > 0f ? pull / HandleRange : pull;
        if (direction.LengthSquared() > 1f)
        {
            direction = Vector2.Normalize(direction);
        }

        Direction = new Vector2(direction.X, -direction.Y);
        if (Handle is { } handle)
        {
            CentreOn(handle, centre + (direction * MathF.Max(HandleRange, 0f)));
        }
    }

    void IPointerTarget.PointerUp(bool overSelf) => Release();

    /// <inheritdoc />
    protected internal override void OnDisable() => Release();

    private static void CentreOn(UIRect element, Vector2 point) =>
        element.Offset += point - element.Rect.Center;

    private void Release()
    {
        if (!IsDragging)
        {
            return;
        }

        IsDragging = false;
        Direction = Vector2.Zero;
        if (Handle is { } handle)
        {
            handle.Offset = handleRest;
        }

        if (Background is { } background)
        {
            background.Offset = backgroundRest;
            background.GameObject.SetActive(backgroundWasShown);
        }
    }
}
