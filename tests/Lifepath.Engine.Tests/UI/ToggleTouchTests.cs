/*
 * Drives a Toggle with simulated touches and checks its state, its listeners and the mark that
 * shows the state. MakeToggle builds a switch centred in the window, and the stage's touch helpers
 * each run a frame, so the result can be asserted right after them. The toggle starts switched on,
 * which is why the first tap is expected to report false.
 */
using System.Numerics;
using Lifepath.Engine.UI;
using static Lifepath.Engine.Tests.UI.UiStage;

namespace Lifepath.Engine.Tests.UI;

public sealed class ToggleTouchTests
{
    private static readonly Vector2 OnToggle = new(540f, 960f);

    [Fact]
    public void A_tap_flips_the_toggle_tells_its_listeners_once_and_shows_or_hides_the_mark()
    {
        using var stage = new UiStage();
        stage.AddEventSystem();
        var (toggle, mark) = MakeToggle();
        var heard = new List<bool>();
        toggle.OnValueChanged.AddListener(heard.Add);

        stage.Tap(OnToggle);
        Assert.False(toggle.IsOn);
        Assert.False(mark.GameObject.ActiveSelf);
        Assert.Equal([false], heard);

        // Held and lifted elsewhere: no flip.
        stage.Down(OnToggle);
        // The switch spans 440..640 x 910..1010, so y = 200 is well off it. Up releases at the
        // last position given, which makes this the point where the finger lifts.
        stage.Move(new Vector2(540f, 200f));
        stage.Up();
        Assert.Equal([false], heard);

        stage.Tap(OnToggle);
        Assert.True(toggle.IsOn);
        Assert.True(mark.GameObject.ActiveSelf);
        Assert.Equal([false, true], heard);

        toggle.Interactable = false;
        stage.Tap(OnToggle);
        Assert.True(toggle.IsOn);
        Assert.Equal([false, true], heard);
    }

    [Fact]
    public void A_mark_assigned_after_the_state_was_set_matches_the_state()
    {
        using var stage = new UiStage();
        var toggle = AddImage("Switch", AddCanvas("Canvas"), OnToggle, new Vector2(200f, 100f)).GameObject.AddComponent<Toggle>();
        toggle.IsOn = false;
        var mark = AddImage("Mark", toggle, new Vector2(100f, 50f), new Vector2(60f, 60f));

        // The state went to off before there was a mark to hide, so the assignment itself has to
        // apply the current state to the new graphic.
        toggle.Graphic = mark;

        Assert.False(mark.GameObject.ActiveSelf);
    }

    private static (Toggle Toggle, Image Mark) MakeToggle()
    {
        var background = AddImage("Switch", AddCanvas("Canvas"), OnToggle, new Vector2(200f, 100f));
        var toggle = background.GameObject.AddComponent<Toggle>();
        var mark = AddImage("Mark", background, new Vector2(100f, 50f), new Vector2(60f, 60f));
        toggle.Graphic = mark;
        return (toggle, mark);
    }
}
