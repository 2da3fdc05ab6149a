/*
 * Plays short JSON scripts of touches, clicks and pad input into a game host and checks what the
 * game sees after each frame. A test parses a script, wraps it in a player, then repeats two calls
 * in a fixed order: the player applies the events due by the end of the coming frame, and the host
 * steps that frame. The touch tests go through Run, which turns the touch state into one word per
 * frame through Describe, so a whole playback is compared as one string. The pad test has its own
 * loop because it reads the player's devices instead of the host's touches.
 */
using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.Input;
using Lifepath.Engine.UI;

namespace Lifepath.Engine.Tests.Input;

public sealed class InputScriptPlayerTests
{
    /// <summary>
    /// Seconds per frame. The scripts' times are chosen against its multiples, so changing it moves
    /// events into other frames and breaks the expected strings.
    /// </summary>
    private const float Frame = 0.1f;

    /// <summary>
    /// Rows hold the reason, the script and the expected frames, one word per frame, with "-" for
    /// no touch. Script coordinates come out doubled. In the second row the moves at 0.15 and 0.2
    /// both fall in the frame ending at 0.2, so x goes from 100 to 130 and y from 100 to 90, seen
    /// as 260,180 with a delta of +60,-20.
    /// </summary>
    public static TheoryData<string, string, string> Playbacks => new()
    {
        {
            "a tap within one frame still begins and ends on frames of their own",
            """[{"at": 0.1, "touch": "down", "x": 100, "y": 100}, {"at": 0.1, "touch": "up"}]""",
            "Began@200,200 Ended@200,200 -"
        },
        {
            "moves due in one frame become one move with their whole delta",
            """
            [{"at": 0.1, "touch": "down", "x": 100, "y": 100},
             {"at": 0.15, "touch": "move", "x": 110, "y": 100},
             {"at": 0.2, "touch": "move", "x": 130, "y": 90},
             {"at": 0.4, "touch": "up"}]
            """,
            "Began@200,200 Moved@260,180+60,-20 Stationary@260,180 Ended@260,180 -"
        },
        {
            "a lift due with a move waits a frame, so the move is seen",
            """[{"at": 0.1, "touch": "down", "x": 10, "y": 10}, {"at": 0.2, "touch": "move", "x": 20, "y": 10}, {"at": 0.2, "touch": "up"}]""",
            "Began@20,20 Moved@40,20+20,0 Ended@40,20 -"
        },
        {
            "a move due with the touch down waits a frame, so the touch begins where it went down",
            """[{"at": 0.1, "touch": "down", "x": 10, "y": 10}, {"at": 0.1, "touch": "move", "x": 50, "y": 10}]""",
            "Began@20,20 Moved@100,20+80,0 Stationary@100,20"
        },
        {
            "an event at 0 happens in the first frame, later ones in the first frame that reaches their time",
            """[{"at": 0, "touch": "down", "x": 0, "y": 960}, {"at": 0.25, "touch": "up"}]""",
            "Began@0,1920 Stationary@0,1920 Ended@0,1920 -"
        },
    };

    [Theory]
    [MemberData(nameof(Playbacks))]
    public void Touches_play_back_frame_by_frame(string why, string json, string expected)
    {
        using var test = new TestHost();
        var host = test.Host;
        var player = new InputScriptPlayer(InputScript.Parse(json));

        // The expected text also sets how long to play: "Began@200,200 Ended@200,200 -" has three
        // words, so three frames run.
        var seen = Run(host, player, expected.Split(' ').Length);

        Assert.True(expected == seen, $"{why}: expected \"{expected}\" but saw \"{seen}\"");
        // Finished means that no events are left, not that the finger is up: the row without an
        // "up" ends with a stationary touch and must pass too.
        Assert.True(player.IsFinished, why);
    }

    /// <summary>
    /// The same script point, 270,700, must arrive as 540,1400 in a small, a large and a landscape
    /// window, so script coordinates do not depend on the window's pixels.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(960, 540)]
    public void Touches_reach_the_game_in_reference_space_whatever_the_window(int width, int height)
    {
        using var test = new TestHost(screenWidth: width, screenHeight: height);
        var host = test.Host;
        var player = new InputScriptPlayer(InputScript.Parse("""[{"at": 0, "touch": "down", "x": 270, "y": 700}, {"at": 0.1, "touch": "move", "x": 280, "y": 700}]"""));

        // Both events are due in the first frame, which ends at 0.1, but the move waits for the
        // second so that the touch first begins at its own point.
        Assert.Equal("Began@540,1400 Moved@560,1400+20,0", Run(host, player, 2));
    }

    [Fact]
    public void Events_not_due_yet_wait_and_the_player_reports_them()
    {
        using var test = new TestHost();
        var host = test.Host;
        var player = new InputScriptPlayer(InputScript.Parse("""[{"at": 0.1, "touch": "down", "x": 1, "y": 1}, {"at": 5, "touch": "up"}]"""));

        // Three frames reach 0.3 s: the touch down has been applied, while the lift at 5 s is
        // still waiting and counts as the one remaining event.
        Run(host, player, 3);

        Assert.False(player.IsFinished);
        Assert.Equal(1, player.Remaining);
        Assert.True(player.IsTouching);
    }

    [Fact]
    public void A_click_presses_the_named_button_once_and_a_missing_one_is_logged_with_its_line()
    {
        using var test = new TestHost();
        var host = test.Host;
        var log = test.Log;
        var clicks = 0;
        var canvas = new GameObject("Canvas", TestHost.Current.Host);
        canvas.AddComponent<Canvas>();
        var accept = new GameObject("AcceptButton", TestHost.Current.Host);
        accept.Transform.SetParent(canvas.Transform, false);
        accept.AddComponent<UIRect>();
        accept.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        var player = new InputScriptPlayer(InputScript.Parse("""
            [
              {"at": 0.1, "click": "AcceptButton"},
              {"at": 0.2, "click": "NoSuchButton"}
            ]
            """));

        // One frame reaches 0.1 s, so the first click is due and the second, at 0.2 s, must not
        // have been looked up or logged yet.
        Run(host, player, 1);
        Assert.Equal(1, clicks);
        Assert.False(log.Contains("NoSuchButton"));

        // Two more frames reach 0.3 s. The count staying at 1 shows that the first click is not
        // repeated.
        Run(host, player, 2);
        Assert.Equal(1, clicks);
        Assert.True(log.Contains("line 3", LogLevel.Warning));
        Assert.True(log.Contains("\"NoSuchButton\"", LogLevel.Warning));
    }

    [Fact]
    public void The_scripted_pad_holds_its_stick_presses_for_one_frame_and_holds_a_dpad_side_a_quarter_second()
    {
        using var test = new TestHost();
        var host = test.Host;
        var player = new InputScriptPlayer(InputScript.Parse("""
            [
              {"at": 0.1, "stick": 0.5},
              {"at": 0.1, "button": "A"},
              {"at": 0.1, "key": "Tab"},
              {"at": 0.2, "button": "DpadLeft"},
              {"at": 0.5, "stick": 0}
            ]
            """));
        var seen = new List<string>();
        // Six frames end at 0.1 to 0.6 s. Each is noted as stick/D-pad/pressed buttons/keys, so a
        // press held too long shows up as an extra name in the next frame.
        for (var i = 0; i < 6; i++)
        {
            player.Apply(host, host.Time.RealTime + Frame);
            host.Step(Frame);
            var pad = player.Devices;
            seen.Add($"{pad.StickX:0.#}/{pad.DpadX:0}/{pad.Pressed}/{pad.Keys}");
        }

        // The D-pad press at 0.2 holds through the frames reaching 0.3 and 0.4 (before 0.45), and is up at 0.5.
        Assert.Equal(
            "0.5/0/A/Tab 0.5/-1/DpadLeft/None 0.5/-1/None/None 0.5/-1/None/None 0/0/None/None 0/0/None/None",
            string.Join(' ', seen));
    }

    /// <summary>Runs frames of 0.1 s, applying the script before each, and describes the touch after each step.</summary>
    private static string Run(GameHost host, InputScriptPlayer player, int frames)
    {
        var seen = new List<string>();
        for (var i = 0; i < frames; i++)
        {
            // The player gets the time the coming step will reach, not the current one; with the
            // current time, an event at 0.1 would come a frame late.
            player.Apply(host, host.Time.RealTime + Frame);
            host.Step(Frame);
            seen.Add(Describe(host.Input));
        }

        return string.Join(' ', seen);
    }

    private static string Describe(InputState input)
    {
        // The frame after a lift has no touch to read, so this must come before GetTouch(0).
        if (input.TouchCount == 0)
        {
            return "-";
        }

        var touch = input.GetTouch(0);
        var text = $"{touch.Phase}@{touch.Position.X:0},{touch.Position.Y:0}";
        // The plus sign is a plain separator, not the sign of a number: a delta of 60,-20 reads
        // "+60,-20". A zero delta is left out.
        return touch.DeltaPosition == Vector2.Zero ? text : $"{text}+{touch.DeltaPosition.X:0},{touch.DeltaPosition.Y:0}";
    }
}
