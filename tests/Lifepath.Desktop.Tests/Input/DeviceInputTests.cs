/*
 * Feeds device frames to a test host and checks what the game makes of them: button clicks,
 * touches, and the pause while the player is away. Feed drives each frame by handing the input to
 * DeviceInput and then stepping the host, so one call is one frame. Ui builds a small HUD and a
 * settings panel and returns the list to which their buttons add their names. It builds into the
 * current TestHost, so a test must create its host before calling it.
 */
using System.Numerics;
using Lifepath.Desktop.Input;
using Lifepath.Engine.Core;
using Lifepath.Engine.Input;
using Lifepath.Engine.UI;

namespace Lifepath.Desktop.Tests.Input;

/// <summary>The presses that are not a finger, and the hold while the player is away, fed as the window and scripts feed them.</summary>
public sealed class DeviceInputTests
{
    /// <summary>
    /// Shared by all the test buttons, in canvas units. Centres 200 apart, as Settings and Restart
    /// are, leave a gap of 80 between buttons 120 high.
    /// </summary>
    private static readonly Vector2 Size = new(400f, 120f);

    [Fact]
    public void Away_holds_time_and_sound_coming_back_does_not_and_the_first_press_only_continues()
    {
        using var test = new TestHost(screenWidth: 540, screenHeight: 960);
        var host = test.Host;
        var clicks = Ui();
        var feed = new DeviceInput();
        var away = host.Registry.Get<AwayPause>();
        Feed(host, feed, default);
        var before = host.Time.GameTime;

        away.SetAway(host, true);
        Feed(host, feed, default);
        away.SetAway(host, false);
        Feed(host, feed, default);
        // Two frames were stepped since the baseline, one away and one back, and neither moved
        // game time: returning alone does not end the wait.
        Assert.Equal(before, host.Time.GameTime);
        Assert.True(host.Audio.Paused);
        Assert.True(away.IsWaiting);

        // A click on a button continues the game; it neither clicks the button nor lands as a touch, even held on.
        var onButton = new Vector2(270f, 100f);
        // Three frames press, hold and release at one spot. The screen is half the canvas size, so
        // (270, 100) is (540, 200) on the canvas, the centre of the settings button. An empty
        // click list therefore means the press was swallowed, not that it missed.
        Feed(host, feed, new DeviceFrame(onButton, true, true, 0f, 0f, 0f, 0f, 0f, PadButtons.None, NavigationKeys.None));
        Feed(host, feed, new DeviceFrame(onButton, true, false, 0f, 0f, 0f, 0f, 0f, PadButtons.None, NavigationKeys.None));
        Feed(host, feed, new DeviceFrame(onButton, false, false, 0f, 0f, 0f, 0f, 0f, PadButtons.None, NavigationKeys.None));
        Assert.False(away.IsWaiting);
        Assert.False(host.Audio.Paused);
        Assert.Empty(clicks);
        Assert.True(host.Time.GameTime > before);
        Assert.True(test.Log.Contains("Paused"));
        Assert.True(test.Log.Contains("Continued"));
    }

    [Fact]
    public void A_press_while_still_away_does_not_continue()
    {
        using var test = new TestHost();
        var host = test.Host;
        var feed = new DeviceInput();
        var away = host.Registry.Get<AwayPause>();

        away.SetAway(host, true);
        // SetAway(false) is not called here, which is the one difference that matters from the
        // test above: a press counts only once the player is back.
        Feed(host, feed, Pad(PadButtons.A));

        Assert.True(away.IsWaiting);
        Assert.Equal(0f, host.Time.TimeScale);
    }

    /// <summary>
    /// The ring runs Settings, Restart, Card and wraps. Tab enters at the front and Shift+Tab at
    /// the back, so two Shift+Tabs land on Restart; down, down, up ends on Settings. Start opens
    /// the panel and then closes it, while B does nothing when no panel is open.
    /// </summary>
    [Theory]
    [InlineData("Tab Enter", "Settings")]
    [InlineData("Tab Tab Space", "Restart")]
    [InlineData("Shift+Tab Enter", "Card")]
    [InlineData("Shift+Tab Shift+Tab Enter", "Restart")]
    [InlineData("DpadDown DpadDown DpadUp A", "Settings")]
    [InlineData("Start", "Settings")]
    [InlineData("Start Start", "Settings Close")]
    [InlineData("Start B", "Settings Close")]
    [InlineData("B", "")]
    public void Keys_and_pad_buttons_reach_the_buttons(string presses, string clicked)
    {
        using var test = new TestHost(screenWidth: 540, screenHeight: 960);
        var host = test.Host;
        var clicks = Ui();
        var feed = new DeviceInput();
        Feed(host, feed, default);

        foreach (var press in presses.Split(' '))
        {
            // Turns each word into a one-event script so that the script parser names the key or
            // button. "Tab" becomes [{"at": 0, "key": "Tab"}], while "A", "B", "Start" and the
            // Dpad words use "button". With two dollar signs, only double braces are filled in.
            var frame = InputScript.Parse($$"""[{"at": 0, {{(press.StartsWith("Dpad", StringComparison.Ordinal) || press is "A" or "B" or "Start" ? "\"button\"" : "\"key\"")}}: "{{press}}"}]""").Events[0];
            Feed(host, feed, new DeviceFrame(default, false, false, 0f, 0f, 0f, 0f, 0f, frame.Pad, frame.Key));
        }

        Assert.Equal(clicked, string.Join(' ', clicks));
    }

    [Fact]
    public void Enter_with_nothing_focused_taps_once_where_the_keys_finger_comes_down_and_through_the_controls()
    {
        using var test = new TestHost(screenWidth: 540, screenHeight: 960);
        var host = test.Host;
        var clicks = Ui();
        var feed = new DeviceInput();
        Feed(host, feed, default);

        var seen = new List<string>();
        // Enter is down for one frame only. The touch begins in that frame, ends in the next and
        // is gone in the third, so one press cannot tap twice.
        Feed(host, feed, new DeviceFrame(default, false, false, 0f, 0f, 0f, 0f, 0f, PadButtons.None, NavigationKeys.Enter));
        seen.Add(Describe(host));
        Feed(host, feed, default);
        seen.Add(Describe(host));
        Feed(host, feed, default);
        seen.Add(Describe(host));

        Assert.Equal(["Began@540,1440 through", "Ended@540,1440 through", "-"], seen);
        // The card lies exactly under that touch at (540, 1440), so only a touch that passes
        // through the controls leaves the list empty.
        Assert.Empty(clicks);
    }

    private static string Describe(GameHost host)
    {
        if (host.Input.TouchCount == 0)
        {
            return "-";
        }

        var touch = host.Input.GetTouch(0);
        // Must be read after each Feed, as the phase lasts for that frame only. "through" marks a
        // touch that the controls do not receive.
        return $"{touch.Phase}@{touch.Position.X:0},{touch.Position.Y:0}{(host.Input.TouchReachesControls ? "" : " through")}";
    }

    private static DeviceFrame Pad(PadButtons pressed) => new(default, false, false, 0f, 0f, 0f, 0f, 0f, pressed, NavigationKeys.None);

    private static void Feed(GameHost host, DeviceInput feed, DeviceFrame frame)
    {
        // The input goes in before the step, so the step sees it in the same frame.
        feed.Feed(host, frame, TestHost.DefaultFrameSeconds, shared: false);
        host.Step(TestHost.DefaultFrameSeconds);
    }

    /// <summary>A HUD with the settings and restart buttons along its top, and a settings panel (hidden) over everything with its close button; a card sits where the keys' finger comes down.</summary>
    private static List<string> Ui()
    {
        // The click handlers hold this same list, so the caller sees later clicks appear in it.
        var clicks = new List<string>();
        new GameObject("EventSystem", TestHost.Current.Host).AddComponent<EventSystem>();
        var hud = Canvas("Hud", 0);
        var panel = Canvas("Panel", 5);
        Button(hud, PadBindings.OpenSettings, new Vector2(540f, 200f), () =>
        {
            clicks.Add("Settings");
            panel.SetActive(true);
        });
        Button(hud, "RestartButton", new Vector2(540f, 400f), () => clicks.Add("Restart"));
        Button(hud, "Card", new Vector2(540f, 1440f), () => clicks.Add("Card"));
        // An image of the full 1080 by 1920 canvas, centred, on a canvas with the higher sort
        // order, so the open panel covers every HUD button.
        UILayout.Place("Blocker", panel.Transform, Vector2.Zero, new Vector2(540f, 960f), new Vector2(1080f, 1920f)).AddComponent<Image>();
        Button(panel, PadBindings.CloseSettings, new Vector2(540f, 1200f), () =>
        {
            clicks.Add("Close");
            panel.SetActive(false);
        });
        // Hidden only after its button is in place; the settings button shows it again.
        panel.SetActive(false);
        return clicks;
    }

    private static GameObject Canvas(string name, int order)
    {
        var gameObject = new GameObject(name, TestHost.Current.Host);
        gameObject.AddComponent<Canvas>().SortOrder = order;
        return gameObject;
    }

    private static void Button(GameObject parent, string name, Vector2 centre, Action clicked)
    {
        var element = UILayout.Place(name, parent.Transform, Vector2.Zero, centre, Size);
        element.AddComponent<Image>();
        element.AddComponent<Button>().OnClick.AddListener(clicked);
    }
}
