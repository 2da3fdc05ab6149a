using System.Numerics;
using Lifepath.Desktop.Hosting;
using Lifepath.Desktop.Input;
using Lifepath.Engine.Core;
using Lifepath.Engine.UI;
using Lifepath.Game;
using Lifepath.Game.Runner;
using Lifepath.Game.Shared;
using Lifepath.Game.Support;

namespace Lifepath.Desktop.Tests.Input;

public sealed class PointerFeedTests
{
    private const float Frame = 1f / 60f;

    /// <summary>Window sizes of every shape: the default portrait, narrow, square, landscape and large.</summary>
    public static TheoryData<int, int> Windows => new() { { 540, 960 }, { 400, 960 }, { 800, 800 }, { 960, 540 }, { 1080, 1920 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_drag_across_the_frame_moves_the_runner_the_same_distance_in_every_window(int width, int height)
    {
        using var host = GameSetup.LocalGame.CreateHost(new GameHostOptions { LogSink = new MemoryLogSink(), ScreenWidth = width, ScreenHeight = height });
        LifepathGame.Start(host, SceneNames.RunnerTest);
        host.Step(Frame);
        var runner = FindRunner(host);
        var feed = new PointerFeed();

        // A quarter of the frame's width to the right, in ten even steps, starting in the lower middle.
        var frame = UIScaler.Viewport(width, height);
        var start = new Vector2(frame.X + (frame.Width / 2f), frame.Y + (frame.Height * 0.75f));
        var step = frame.Width / 40f;
        Press(feed, host, start, pressed: true);
        for (var i = 1; i <= 10; i++)
        {
            Press(feed, host, start + new Vector2(step * i, 0f), pressed: false);
        }

        // 270 reference pixels x 1/60 s x 0.3, as a phone's finger would steer.
        Assert.Equal(1.35f, runner.Position.X, 3);
    }

    [Theory]
    [InlineData(400f, 480f, true)] // the window's centre is the layout's centre
    [InlineData(330f, 480f, true)] // reference x 400, the button's left part
    [InlineData(480f, 480f, false)] // reference x 700, right of the button (390..690)
    [InlineData(60f, 480f, false)] // in the letterbox bar
    public void Mouse_positions_are_letterboxed_into_the_layout(float x, float y, bool clicks)
    {
        using var host = new GameHost(new GameHostOptions { LogSink = new MemoryLogSink(), ScreenWidth = 800, ScreenHeight = 960 });
        new GameObject("EventSystem", host).AddComponent<EventSystem>();
        var canvas = new GameObject("Canvas", host);
        canvas.AddComponent<Canvas>();
        var target = new GameObject("Target", host);
        target.Transform.SetParent(canvas.Transform, false);
        var rect = target.AddComponent<UIRect>();
        rect.Anchor = Vector2.Zero;
        rect.Offset = new Vector2(540f, 960f);
        rect.Size = new Vector2(300f, 200f);
        target.AddComponent<Image>();
        var clicked = 0;
        target.AddComponent<Button>().OnClick.AddListener(() => clicked++);
        host.Step(Frame);
        var feed = new PointerFeed();

        Press(feed, host, new Vector2(x, y), pressed: true);
        feed.Feed(host.Input, new WindowPointer(new Vector2(x, y), false, false, 0f), Frame, 800, 960);
        host.Step(Frame);

        Assert.Equal(clicks ? 1 : 0, clicked);
    }

    [Fact]
    public void Keys_steer_the_runner_all_the_way_to_the_side_of_the_track()
    {
        using var host = GameSetup.LocalGame.CreateHost(new GameHostOptions { LogSink = new MemoryLogSink(), ScreenWidth = 540, ScreenHeight = 960 });
        LifepathGame.Start(host, SceneNames.RunnerTest);
        host.Step(Frame);
        var runner = FindRunner(host);
        var feed = new PointerFeed();

        for (var i = 0; i < 120; i++)
        {
            feed.Feed(host.Input, new WindowPointer(Vector2.Zero, false, false, -1f), Frame, 540, 960);
            host.Step(Frame);
        }

        Assert.Equal(-2.25f, runner.Position.X, 3);
    }

    [Theory]
    [InlineData(2)] // a tap of the key, lifted while the finger is still over the middle card
    [InlineData(40)]
    public void A_held_key_over_the_cards_steers_the_run_and_presses_no_card(int frames)
    {
        using var host = GameSetup.LocalGame.CreateHost(new GameHostOptions { LogSink = new MemoryLogSink(), ScreenWidth = 540, ScreenHeight = 960 });
        LifepathGame.Start(host, SceneNames.RunnerTest);

        // The HUD takes touches only once its event system has come on, a moment after the scene opens.
        for (var i = 0; i < 60; i++)
        {
            host.Step(Frame);
        }

        var hud = host.Find<GamePlayScript>();
        Assert.NotNull(hud);
        var presses = new List<string>();
        foreach (var card in new[] { hud.CharmButton, hud.SpeedButton, hud.HealthButton })
        {
            Assert.True(card.ActiveInHierarchy);
            card.GetComponent<Button>()!.OnClick.AddListener(() => presses.Add(card.Name));
        }

        // The cards keep clear of where a run's touch starts; one is moved under the keys' finger to put it there.
        var speedCard = hud.SpeedButton.GetComponent<UIRect>()!;
        speedCard.Anchor = Vector2.Zero;
        speedCard.Offset = KeyboardDrag.Start;
        Assert.Equal(speedCard, UIWalker.Raycast(host, KeyboardDrag.Start));
        var runner = FindRunner(host);
        var feed = new PointerFeed();
        for (var i = 0; i < frames; i++)
        {
            feed.Feed(host.Input, new WindowPointer(Vector2.Zero, false, false, 1f), Frame, 540, 960);
            host.Step(Frame);
        }

        feed.Feed(host.Input, new WindowPointer(Vector2.Zero, false, false, 0f), Frame, 540, 960);
        host.Step(Frame);

        Assert.Empty(presses);
        Assert.True(runner.GameObject.GetComponent<LeftRightMovement>()!.IsPressed);
        Assert.True(runner.Position.X > 0f, $"runner at {runner.Position}");
    }

    [Fact]
    public void The_source_that_put_the_finger_down_keeps_it_until_it_lifts()
    {
        using var host = new GameHost(new GameHostOptions { LogSink = new MemoryLogSink(), ScreenWidth = 540, ScreenHeight = 960 });
        var feed = new PointerFeed();

        // The mouse comes down first; a key pressed meanwhile does not move the finger.
        feed.Feed(host.Input, new WindowPointer(new Vector2(270f, 480f), true, true, 0f), Frame, 540, 960);
        host.Step(Frame);
        // The mouse is still held but not newly pressed. The position stays at (270, 480) doubled,
        // although the key asks for a move to the right.
        feed.Feed(host.Input, new WindowPointer(new Vector2(270f, 480f), true, false, 1f), Frame, 540, 960);
        host.Step(Frame);
        Assert.Equal(new Vector2(540f, 960f), host.Input.GetTouch(0).Position);

        // Once it lifts, the held key takes over from the lower middle of the frame.
        feed.Feed(host.Input, new WindowPointer(new Vector2(270f, 480f), false, false, 1f), Frame, 540, 960);
        host.Step(Frame);
        // The feed before this one only lifts the mouse's finger. This one puts the key's finger
        // down, and had it come down a feed earlier it would already be 10 pixels past Start.
        feed.Feed(host.Input, new WindowPointer(new Vector2(270f, 480f), false, false, 1f), Frame, 540, 960);
        host.Step(Frame);
        Assert.Equal(KeyboardDrag.Start, host.Input.GetTouch(0).Position);
    }

    /// <summary>
    /// Feeds one sample with the mouse button held and steps the host. The pressed flag marks only
    /// the frame where the button goes down, so false means a continued hold. The finger is never
    /// lifted here, and a caller that wants a click must feed the release itself.
    /// </summary>
    private static void Press(PointerFeed feed, GameHost host, Vector2 mouse, bool pressed)
    {
        feed.Feed(host.Input, new WindowPointer(mouse, true, pressed, 0f), Frame, host.ScreenWidth, host.ScreenHeight);
        host.Step(Frame);
    }

    private static Transform FindRunner(GameHost host)
    {
        var runner = host.FindObject(RunnerTestScene.CharacterName);
        Assert.NotNull(runner);
        return runner.Transform;
    }
}
