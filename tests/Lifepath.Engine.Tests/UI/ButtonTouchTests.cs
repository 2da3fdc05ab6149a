/*
 * Checks how a touch turns into a button click, from press through movement to release, and how
 * scripted clicks find their button. The touch tests build a UiStage, add an event system and
 * buttons, then drive one pointer with Down, Move, Up or Tap. The outcome is read from a shared
 * list of clicked names, from IsPressed and from EventSystem.IsPointerOverUI. Order matters
 * throughout: what is switched off before the press gives other results than what is switched off
 * while it is held.
 */
using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.Input;
using Lifepath.Engine.UI;
using static Lifepath.Engine.Tests.UI.UiStage;

namespace Lifepath.Engine.Tests.UI;

public sealed class ButtonTouchTests
{
    /// <summary>
    /// Buttons are centred on their position, so Target covers x 390 to 690 and y 825 to 975, and
    /// Other covers y 1325 to 1475. OnNothing, at y 200, misses both.
    /// </summary>
    private static readonly Vector2 Size = new(300f, 150f);
    private static readonly Vector2 OnTarget = new(540f, 900f);
    private static readonly Vector2 OnOther = new(540f, 1400f);
    private static readonly Vector2 OnNothing = new(540f, 200f);

    public enum Case
    {
        ReleasedOnSameButton,
        ReleasedOutside,
        ReleasedOnAnotherButton,
        DraggedAwayAndBack,
        TargetInactive,
        TargetNotInteractable,
        TargetButtonSwitchedOff,
        DeactivatedWhileHeld,
    }

    [Theory]
    [InlineData(Case.ReleasedOnSameButton, new[] { "Target" })]
    [InlineData(Case.ReleasedOutside, new string[0])]
    [InlineData(Case.ReleasedOnAnotherButton, new string[0])]
    [InlineData(Case.DraggedAwayAndBack, new[] { "Target" })]
    [InlineData(Case.TargetInactive, new[] { "Behind" })] // nothing there any more, the touch reaches what is behind
    [InlineData(Case.TargetNotInteractable, new string[0])] // ignores the touch but still blocks what is behind
    [InlineData(Case.TargetButtonSwitchedOff, new string[0])] // its image still catches the touch
    [InlineData(Case.DeactivatedWhileHeld, new string[0])]
    public void A_click_needs_press_and_release_on_the_same_usable_button(Case scenario, string[] expected)
    {
        using var stage = new UiStage();
        stage.AddEventSystem();
        var clicks = new List<string>();
        var canvas = AddCanvas("Canvas");
        // Behind has the same rectangle as Target and is added first, so Target lies on top. A
        // touch that falls through Target therefore shows up as a "Behind" click instead of going
        // unnoticed.
        AddButton("Behind", canvas, OnTarget, Size, clicks);
        var target = AddButton("Target", canvas, OnTarget, Size, clicks);
        AddButton("Other", canvas, OnOther, Size, clicks);
        // These changes must come before Down, because they decide which element the press lands
        // on. The scenarios not listed here start with Target fully usable.
        switch (scenario)
        {
            case Case.TargetInactive:
                target.GameObject.SetActive(false);
                break;
            case Case.TargetNotInteractable:
                target.Interactable = false;
                break;
            case Case.TargetButtonSwitchedOff:
                target.Enabled = false;
                break;
        }

        stage.Down(OnTarget);
        switch (scenario)
        {
            case Case.ReleasedOutside:
                stage.Move(OnNothing);
                break;
            case Case.ReleasedOnAnotherButton:
                stage.Move(OnOther);
                break;
            case Case.DraggedAwayAndBack:
                stage.Move(OnNothing);
                stage.Move(OnTarget);
                break;
            case Case.DeactivatedWhileHeld:
                target.GameObject.SetActive(false);
                // A frame runs while Target is inactive, and Target is active again before the
                // release. The missing click thus shows that the press itself was dropped, not
                // merely that the button was off when the finger lifted.
                stage.Step();
                target.GameObject.SetActive(true);
                break;
        }

        // Up takes no position: the finger lifts wherever the last Down or Move left it.
        stage.Up();

        // The whole list is compared, so a double click or an extra click on another button fails
        // as well.
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_button_is_pressed_while_held_and_the_pointer_counts_as_over_the_UI_for_the_whole_touch()
    {
        using var stage = new UiStage();
        stage.AddEventSystem();
        var button = AddButton("Target", AddCanvas("Canvas"), OnTarget, Size);

        stage.Down(OnTarget);
        Assert.True(button.IsPressed);
        Assert.True(EventSystem.IsPointerOverUI(TestHost.Current.Host));

        // Leaving the button does not end the press: both answers depend on where the touch began,
        // not on where the finger is now.
        stage.Move(OnNothing);
        Assert.True(button.IsPressed);
        Assert.True(EventSystem.IsPointerOverUI(TestHost.Current.Host));

        stage.Up();
        Assert.False(button.IsPressed);
        // The touch stops counting as over the UI only once a further frame has run after the
        // release, so the check waits for that frame.
        stage.Step();
        Assert.False(EventSystem.IsPointerOverUI(TestHost.Current.Host));

        // A touch that begins on empty space belongs to no element, so neither answer turns true.
        stage.Down(OnNothing);
        Assert.False(button.IsPressed);
        Assert.False(EventSystem.IsPointerOverUI(TestHost.Current.Host));
    }

    [Fact]
    public void Behaviours_updating_before_the_event_system_already_know_a_new_touch_is_on_the_UI()
    {
        using var stage = new UiStage();
        // The probe must be created before the event system so that its Update runs first.
        // Swapping the two would let the test pass without checking the early answer.
        var probe = new GameObject("Probe", TestHost.Current.Host).AddComponent<PointerProbe>();
        stage.AddEventSystem();
        AddButton("Target", AddCanvas("Canvas"), OnTarget, Size);

        stage.Down(OnTarget);

        // One entry is expected because the touch is in its Began phase for a single frame, and it
        // must already be true there.
        Assert.Equal([true], probe.Seen);
    }

    [Fact]
    public void While_the_event_system_is_inactive_touches_do_nothing_to_the_UI()
    {
        using var stage = new UiStage();
        var eventSystem = stage.AddEventSystem();
        var clicks = new List<string>();
        AddButton("Target", AddCanvas("Canvas"), OnTarget, Size, clicks);
        eventSystem.GameObject.SetActive(false);

        stage.Tap(OnTarget);
        stage.Down(OnTarget);
        Assert.False(EventSystem.IsPointerOverUI(TestHost.Current.Host));

        // Switched on under a finger that is already down: that touch began while the UI was off.
        eventSystem.GameObject.SetActive(true);
        // Reports the held finger at the same point, with no new press for the event system to
        // pick up.
        stage.Move(OnTarget);
        Assert.False(EventSystem.IsPointerOverUI(TestHost.Current.Host));
        stage.Up();
        Assert.Empty(clicks);

        // A fresh tap works again, so the earlier touch left nothing behind that blocks later
        // ones.
        stage.Tap(OnTarget);
        Assert.Equal(["Target"], clicks);

        // Switched off and on while a press is held: the press is dropped and the touch is the game's.
        stage.Down(OnTarget);
        Assert.True(EventSystem.IsPointerOverUI(TestHost.Current.Host));
        // No frame runs between off and on, so losing the press cannot depend on an update passing
        // while the system is inactive.
        eventSystem.GameObject.SetActive(false);
        eventSystem.GameObject.SetActive(true);
        stage.Move(OnTarget);
        Assert.False(EventSystem.IsPointerOverUI(TestHost.Current.Host));
        stage.Up();
        // Still the single click from the tap above; the interrupted press added none.
        Assert.Equal(["Target"], clicks);
    }

    [Fact]
    public void A_scripted_click_presses_the_first_usable_button_of_that_name_without_any_event_system()
    {
        using var stage = new UiStage();
        var clicks = new List<string>();
        var first = AddCanvas("First", 0);
        var closedPanel = AddElement("ClosedPanel", first, OnTarget, Size);
        var inClosedPanel = AddButton("Play", closedPanel, Vector2.Zero, Size);
        inClosedPanel.OnClick.AddListener(() => clicks.Add("in closed panel"));
        // Closing the parent is enough to hide its Play button from the search, although the
        // button itself was not switched off.
        closedPanel.GameObject.SetActive(false);
        var second = AddCanvas("Second", 1);
        var locked = AddButton("Play", second, OnTarget, Size);
        locked.Interactable = false;
        locked.OnClick.AddListener(() => clicks.Add("locked"));
        var open = AddButton("Play", second, OnOther, Size);
        open.OnClick.AddListener(() => clicks.Add("open"));

        // The two lookups differ: FindButton passes over the button in the closed panel but
        // accepts a non-interactable one, so it stops at locked. ClickButton also skips locked and
        // goes on to open.
        Assert.Same(locked, EventSystem.FindButton(TestHost.Current.Host, "Play"));
        Assert.True(EventSystem.ClickButton(TestHost.Current.Host, "Play"));
        Assert.Equal(["open"], clicks);

        // Only the locked button and the one in the closed panel are left, so the click reports
        // false, just as it does for a name that does not exist.
        open.GameObject.SetActive(false);
        Assert.False(EventSystem.ClickButton(TestHost.Current.Host, "Play"));
        Assert.False(EventSystem.ClickButton(TestHost.Current.Host, "Missing"));
        Assert.Null(EventSystem.FindButton(TestHost.Current.Host, "Missing"));
        Assert.Equal(["open"], clicks);
    }

    /// <summary>
    /// Records what IsPointerOverUI answers during its own Update on the frame a touch begins.
    /// Frames in which the touch is merely held add nothing, and the count is checked first so that
    /// touch 0 exists when it is read.
    /// </summary>
    private sealed class PointerProbe : Behaviour
    {
        public List<bool> Seen { get; } = [];

        protected internal override void Update()
        {
            if (Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Began)
            {
                Seen.Add(EventSystem.IsPointerOverUI(Host));
            }
        }
    }
}
