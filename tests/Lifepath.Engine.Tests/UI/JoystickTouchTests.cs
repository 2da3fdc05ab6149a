/*
 * Checks that a Joystick turns a drag into a direction measured from where the touch began, and
 * goes back to rest when the finger lifts or the stick is switched off. MakeStick builds the stick
 * with its ring and knob on a UiStage; the tests then send touches and compare the direction with
 * where both parts are. Layout y grows downwards while Vertical grows upwards, so the two have
 * opposite signs.
 */
using System.Numerics;
using Lifepath.Engine.UI;
using static Lifepath.Engine.Tests.UI.UiStage;

namespace Lifepath.Engine.Tests.UI;

public sealed class JoystickTouchTests
{
    private static readonly Vector2 Start = new(400f, 1500f);

    /// <summary>
    /// Full deflection is 140 units, so a drag of 70 gives 0.5. Longer drags keep their angle and
    /// are cut to length 1: (300, -300) gives 0.70711 on both axes.
    /// </summary>
    [Theory]
    [InlineData(70f, 0f, 0.5f, 0f)]
    [InlineData(0f, -70f, 0f, 0.5f)] // up the screen is forward
    [InlineData(0f, 140f, 0f, -1f)]
    [InlineData(-420f, 0f, -1f, 0f)] // beyond the range: full deflection, no more
    [InlineData(300f, -300f, 0.70711f, 0.70711f)]
    public void Dragging_from_where_the_touch_began_gives_the_direction_and_moves_the_knob(float dx, float dy, float x, float y)
    {
        using var stage = new UiStage();
        stage.AddEventSystem();
        var (stick, ring, knob) = MakeStick();
        // Read before the press, because a drag moves both parts and they must return here.
        var knobRest = knob.Offset;
        var ringRest = ring.Offset;

        stage.Down(Start);
        Assert.True(stick.IsDragging);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.True(ring.GameObject.ActiveSelf);
        // The ring appears and is centred under the finger, wherever in the area it landed.
        Assert.Equal(Start, ring.Rect.Center);

        stage.Move(Start + new Vector2(dx, dy));
        Assert.Equal(x, stick.Horizontal, 0.0001f);
        Assert.Equal(y, stick.Vertical, 0.0001f);
        var knobCentre = knob.Rect.Center;
        // The knob follows the limited direction, not the finger: a drag of -420 leaves it at 400
        // - 140 = 260.
        Assert.Equal(Start.X + (x * 140f), knobCentre.X, 0.01f);
        Assert.Equal(Start.Y - (y * 140f), knobCentre.Y, 0.01f);
        Assert.Equal(Start, ring.Rect.Center);

        stage.Up();
        Assert.False(stick.IsDragging);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(knobRest, knob.Offset);
        Assert.Equal(ringRest, ring.Offset);
        Assert.False(ring.GameObject.ActiveSelf);
    }

    [Fact]
    public void Only_a_touch_that_begins_in_the_sticks_area_and_not_on_a_control_above_it_drags()
    {
        using var stage = new UiStage();
        stage.AddEventSystem();
        var (stick, _, _) = MakeStick();
        var clicks = new List<string>();
        // Lies inside the stick's area but on a canvas with a higher order, so it gets the touch
        // first.
        AddButton("Pause", AddCanvas("Hud", 1), new Vector2(900f, 1700f), new Vector2(150f, 150f), clicks);

        // Above the area, which starts at y 960; sliding into it later must not start a drag.
        stage.Down(new Vector2(400f, 500f));
        stage.Move(Start);
        Assert.Equal(Vector2.Zero, stick.Direction);
        stage.Up();

        stage.Down(new Vector2(900f, 1700f));
        // Off the button, which spans x 825 to 975, so the release does not click it either.
        stage.Move(new Vector2(700f, 1700f));
        Assert.Equal(Vector2.Zero, stick.Direction);
        stage.Up();
        Assert.Empty(clicks);
    }

    [Fact]
    public void Switching_the_stick_off_mid_drag_lets_go()
    {
        using var stage = new UiStage();
        stage.AddEventSystem();
        var (stick, _, knob) = MakeStick();
        var knobRest = knob.Offset;

        stage.Down(Start);
        stage.Move(Start + new Vector2(100f, 0f));
        stick.GameObject.SetActive(false);

        // No frame has run since the switch-off, so letting go must happen during the
        // deactivation.
        Assert.False(stick.IsDragging);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(knobRest, knob.Offset);

        // The finger is still down, but the old touch must not take up the drag again.
        stick.GameObject.SetActive(true);
        stage.Move(Start + new Vector2(140f, 0f));
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    // The stick's area is the lower half of the layout, with no image of its own; the ring is hidden at rest.
    private static (Joystick Stick, UIRect Ring, UIRect Knob) MakeStick()
    {
        var area = AddElement("Stick", AddCanvas("Canvas"), new Vector2(540f, 1440f), new Vector2(1080f, 960f));
        var stick = area.GameObject.AddComponent<Joystick>();
        // Ring and knob are no raycast targets, so they do not catch touches meant for the stick.
        var ring = AddImage("Ring", area, new Vector2(540f, 700f), new Vector2(300f, 300f), raycastTarget: false).GetComponent<UIRect>()!;
        // Child positions count from the parent's corner, so (150, 150) is the middle of the 300
        // by 300 ring.
        var knob = AddImage("Knob", ring, new Vector2(150f, 150f), new Vector2(120f, 120f), raycastTarget: false).GetComponent<UIRect>()!;
        ring.GameObject.SetActive(false);
        stick.Background = ring;
        stick.Handle = knob;
        return (stick, ring, knob);
    }
}
