/*
 * Exercises the keyboard focus ring: which controls it visits, in what order, what pressing does
 * and when the ring is shown. Each test lays out canvases, runs a frame with Step, then takes the
 * host's KeyboardFocus and moves it. After controls appear or vanish, the tests run another Step
 * and call Refresh before reading Focused, so the ring is judged against the new layout.
 */
using System.Numerics;
using Lifepath.Engine.Rendering;
using Lifepath.Engine.UI;

namespace Lifepath.Engine.Tests.UI;

public sealed class KeyboardFocusTests
{
    private static readonly Vector2 Wide = new(400f, 120f);

    [Fact]
    public void Tab_walks_the_reachable_seen_buttons_in_draw_order_and_wraps_both_ways()
    {
        using var stage = new UiStage();
        var clicks = new List<string>();
        var canvas = UiStage.AddCanvas("Canvas");
        UiStage.AddButton("First", canvas, new Vector2(540f, 400f), Wide, clicks);
        UiStage.AddButton("Off", canvas, new Vector2(540f, 600f), Wide, clicks).Interactable = false;
        UiStage.AddButton("Hidden", canvas, new Vector2(540f, 800f), Wide, clicks).GameObject.SetActive(false);
        UiStage.AddButton("Second", canvas, new Vector2(540f, 1000f), Wide, clicks);
        // Secret is active and interactable but has zero alpha, so it tests the "seen" part of the
        // rule alone: the walk must skip it.
        UiStage.AddButton("Secret", canvas, new Vector2(540f, 1600f), Wide, clicks).GetComponent<Image>()!.Color = new Color(1f, 1f, 1f, 0f);
        var toggle = UiStage.AddImage("Music", canvas, new Vector2(540f, 1200f), Wide).GameObject.AddComponent<Toggle>();
        stage.Step();
        var focus = KeyboardFocus.Of(stage.Host);

        var forward = new List<string>();
        // Three controls are reachable, so the fourth move has to wrap from Music back to First.
        for (var i = 0; i < 4; i++)
        {
            focus.MoveNext();
            forward.Add(focus.Focused!.Name);
        }

        // Steps back from First, which wraps the other way to Music.
        focus.MovePrevious();
        Assert.Equal(["First", "Second", "Music", "First"], forward);
        Assert.Equal("Music", focus.Focused!.Name);

        // A toggle flips, a button clicks; each once per press.
        Assert.True(focus.PressFocused());
        // A new toggle starts on, so one flip leaves it off; a second flip from the same press
        // would turn it on again.
        Assert.False(toggle.IsOn);
        focus.MovePrevious();
        Assert.True(focus.PressFocused());
        Assert.Equal(["Second"], clicks);
    }

    [Fact]
    public void A_panel_over_the_screen_keeps_the_ring_to_its_own_buttons_and_the_ring_follows_it_open_and_shut()
    {
        using var stage = new UiStage();
        var clicks = new List<string>();
        var hud = UiStage.AddCanvas("Hud");
        // Settings is added before Restart but sits to its right (x 900 against 200), so focusing
        // it first shows that the order is that of drawing, not of position.
        UiStage.AddButton("Settings", hud, new Vector2(900f, 100f), Wide, clicks);
        UiStage.AddButton("Restart", hud, new Vector2(200f, 100f), Wide, clicks);
        var panel = UiStage.AddCanvas("Panel", sortOrder: 5);
        // Centred at (540, 960) with size 1080 by 1920, the blocker covers the whole reference
        // screen, and sort order 5 puts it above the HUD. Without it the HUD buttons would stay
        // reachable.
        UiStage.AddImage("Blocker", panel, new Vector2(540f, 960f), new Vector2(1080f, 1920f));
        UiStage.AddButton("Close", panel, new Vector2(540f, 1200f), Wide, clicks);
        panel.GameObject.SetActive(false);
        stage.Step();
        var focus = KeyboardFocus.Of(stage.Host);
        focus.MoveNext();
        Assert.Equal("Settings", focus.Focused!.Name);

        // The panel opens: the HUD's buttons are covered, so the ring moves onto the panel and Tab stays there.
        panel.GameObject.SetActive(true);
        stage.Step();
        // Refresh alone moves the ring off a covered button; no Tab is needed.
        focus.Refresh();
        Assert.Equal("Close", focus.Focused!.Name);
        // With one reachable button, the next one after Close is Close itself.
        focus.MoveNext();
        Assert.Equal("Close", focus.Focused!.Name);

        // Shut again: the ring comes back to the HUD, and nothing covered was ever pressed.
        Assert.True(focus.PressFocused());
        panel.GameObject.SetActive(false);
        stage.Step();
        focus.Refresh();
        Assert.Equal("Settings", focus.Focused!.Name);
        Assert.Equal(["Close"], clicks);
    }

    [Fact]
    public void The_ring_is_drawn_round_the_focused_button_and_a_mouse_press_puts_it_away()
    {
        using var stage = new UiStage();
        var canvas = UiStage.AddCanvas("Canvas");
        UiStage.AddButton("Only", canvas, new Vector2(540f, 400f), Wide);
        stage.Step();
        var focus = KeyboardFocus.Of(stage.Host);
        // Fetching the focus selects nothing; the ring appears only after the first move.
        Assert.False(focus.TryGetRing(out _));

        focus.MoveNext();
        Assert.True(focus.TryGetRing(out var ring));
        // The ring equals the button's own rectangle: 540 - 400/2 = 340 across and 400 - 120/2 =
        // 340 down.
        Assert.Equal(new RectF(340f, 340f, 400f, 120f), ring);

        // Putting the ring away also drops what a key press would act on, so PressFocused returns
        // false.
        focus.PutAway();
        Assert.False(focus.TryGetRing(out _));
        Assert.False(focus.PressFocused());
    }

    [Fact]
    public void With_nothing_to_reach_the_ring_shows_nowhere_and_presses_nothing()
    {
        using var stage = new UiStage();
        var canvas = UiStage.AddCanvas("Canvas");
        // A plain image carries no control, so there is nothing for the ring to stop at.
        UiStage.AddImage("Picture", canvas, new Vector2(540f, 400f), Wide);
        stage.Step();
        var focus = KeyboardFocus.Of(stage.Host);

        Assert.False(focus.MoveNext());
        Assert.Null(focus.Focused);
        Assert.False(focus.PressFocused());
    }
}
