/*
 * Checks how InputScript.Parse turns a JSON array of timed input into events, and how it refuses a
 * bad one. Parsing takes either a string or UTF-8 bytes, and the byte form is used where a test
 * needs exact bytes. Success is judged by the event list and its duration, failure by an
 * InputScriptException that carries a line and a reason. A last test covers ToReference, which
 * maps script positions to the reference space.
 */
using System.Numerics;
using Lifepath.Engine.Input;

namespace Lifepath.Engine.Tests.Input;

public sealed class InputScriptParseTests
{
    [Fact]
    public void A_well_formed_script_keeps_every_event_with_its_line()
    {
        // The trailing comma after the last event is part of the check: scripts may hold one,
        // though strict JSON does not allow it.
        var script = InputScript.Parse("""
            [
              {"at": 0.5, "touch": "down", "x": 270, "y": 700},
              {"at": 0.6, "touch": "move", "x": 320.5, "y": 700},
              {"at": 1.0, "touch": "up"},
              // a comment, and equal times are allowed
              {"at": 1.0, "click": "AcceptButton"},
              {"at": 1.5, "stick": -0.25},
              {"at": 1.5, "button": "DpadRight"},
              {"at": 2, "key": "Shift+Tab"},
            ]
            """);

        Assert.Equal(
            [
                new InputScriptEvent(0.5, InputScriptAction.TouchDown, new Vector2(270, 700), null, 2),
                new InputScriptEvent(0.6, InputScriptAction.TouchMove, new Vector2(320.5f, 700), null, 3),
                new InputScriptEvent(1.0, InputScriptAction.TouchUp, Vector2.Zero, null, 4),
                new InputScriptEvent(1.0, InputScriptAction.Click, Vector2.Zero, "AcceptButton", 6),
                new InputScriptEvent(1.5, InputScriptAction.Stick, Vector2.Zero, null, 7, Stick: -0.25f),
                new InputScriptEvent(1.5, InputScriptAction.PadButton, Vector2.Zero, "DpadRight", 8, Pad: PadButtons.DpadRight),
                new InputScriptEvent(2, InputScriptAction.Key, Vector2.Zero, "Shift+Tab", 9, Key: NavigationKeys.ShiftTab),
            ],
            script.Events);
        // The duration is the time of the last event, here the key at 2.
        Assert.Equal(2.0, script.Duration);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("  [ ]  \n")]
    public void An_empty_array_is_a_script_with_nothing_to_do(string json)
    {
        var script = InputScript.Parse(json);

        Assert.Empty(script.Events);
        // With no last event to take a time from, the duration is 0.
        Assert.Equal(0, script.Duration);
    }

    [Theory]
    [InlineData("", 1, "not valid JSON")]
    [InlineData("[\n{\"at\": 0.5,,}\n]", 2, "not valid JSON")]
    [InlineData("[\n{\"at\": 0.5, \"click\": \"A\"}\n]\n[]", 4, "not valid JSON")]
    [InlineData("[\n{\"at\": 0.5, \"click\": \"A\"}", 2, "not valid JSON")]
    [InlineData("{\"at\": 0.5}", 1, "JSON array of events")]
    [InlineData("[\n  42\n]", 2, "each event is an object")]
    [InlineData("[\n  {\"touch\": \"up\"}\n]", 2, "no \"at\"")]
    [InlineData("[\n  {\"at\": \"soon\", \"click\": \"A\"}\n]", 2, "\"at\" must be a number")]
    [InlineData("[\n  {\"at\": -0.5,\n   \"click\": \"A\"}\n]", 2, "negative")]
    [InlineData("[\n  {\"at\": 2, \"click\": \"A\"},\n  {\"at\": 1, \"click\": \"B\"}\n]", 3, "time order")]
    [InlineData("[\n  {\"at\": 1, \"touch\": \"tap\", \"x\": 1, \"y\": 1}\n]", 2, "unknown touch \"tap\"")]
    [InlineData("[\n  {\"at\": 1, \"touch\": 3}\n]", 2, "\"touch\" must be a string")]
    [InlineData("[\n  {\"at\": 1, \"touch\": \"down\", \"x\": 10}\n]", 2, "needs both \"x\" and \"y\"")]
    [InlineData("[\n  {\"at\": 1, \"touch\": \"down\", \"x\": 10, \"y\": 1},\n  {\"at\": 2, \"touch\": \"move\", \"y\": 5}\n]", 3, "needs both")]
    [InlineData("[\n  {\"at\": 1, \"touch\": \"down\",\n   \"x\": 541, \"y\": 10}\n]", 3, "x 541 is outside")]
    [InlineData("[\n  {\"at\": 1, \"touch\": \"down\", \"x\": 10,\n   \"y\": -1}\n]", 3, "y -1 is outside")]
    [InlineData("[\n  {\"at\": 1, \"touch\": \"down\", \"x\": 10, \"y\": 961}\n]", 2, "outside")]
    [InlineData("[\n  {\"at\": 1}\n]", 2, "none of \"touch\", \"click\", \"stick\", \"button\" or \"key\"")]
    [InlineData("[\n  {\"at\": 1, \"touch\": \"down\", \"click\": \"A\", \"x\": 1, \"y\": 1}\n]", 2, "does one thing")]
    [InlineData("[\n  {\"at\": 1, \"stick\": 0.5, \"button\": \"A\"}\n]", 2, "does one thing")]
    [InlineData("[\n  {\"at\": 1,\n   \"stick\": 1.5}\n]", 3, "stick 1.5 is outside -1..1")]
    [InlineData("[\n  {\"at\": 1, \"stick\": \"left\"}\n]", 2, "\"stick\" must be a number")]
    [InlineData("[\n  {\"at\": 1, \"stick\": 0.5,\n   \"x\": 4}\n]", 3, "go with touch")]
    [InlineData("[\n  {\"at\": 1,\n   \"button\": \"X\"}\n]", 3, "unknown button \"X\"")]
    [InlineData("[\n  {\"at\": 1, \"button\": \"a\"}\n]", 2, "unknown button \"a\"")]
    [InlineData("[\n  {\"at\": 1,\n   \"key\": \"Escape\"}\n]", 3, "unknown key \"Escape\"")]
    [InlineData("[\n  {\"at\": 1, \"key\": 9}\n]", 2, "\"key\" must be a string")]
    [InlineData("[\n  {\"at\": 1, \"click\": \"\"}\n]", 2, "name of a button")]
    [InlineData("[\n  {\"at\": 1, \"click\": \"A\",\n   \"x\": 4}\n]", 3, "a click names a button")]
    [InlineData("[\n  {\"at\": 1,\n   \"pad\": \"A\"}\n]", 3, "unknown field \"pad\"")]
    [InlineData("[\n  {\"at\": 1, \"at\": 2, \"click\": \"A\"}\n]", 2, "\"at\" appears twice")]
    [InlineData("[\n  {\"at\": 1, \"touch\": \"move\", \"x\": 1, \"y\": 1}\n]", 2, "with no touch down")]
    [InlineData("[\n  {\"at\": 1, \"touch\": \"up\"}\n]", 2, "touch \"up\" with no touch down")]
    [InlineData("[\n  {\"at\": 1, \"touch\": \"down\", \"x\": 1, \"y\": 1},\n  {\"at\": 2, \"touch\": \"down\", \"x\": 1, \"y\": 1}\n]", 3, "touch of line 2 is still down")]
    [InlineData("[\n  {\"at\": 1, \"touch\": \"down\", \"x\": 1, \"y\": 1},\n  {\"at\": 2, \"touch\": \"up\", \"x\": 1}\n]", 3, "lifts where the touch last was")]
    public void A_malformed_script_is_refused_with_its_line_and_reason(string json, int line, string reason)
    {
        var error = Assert.Throws<InputScriptException>(() => InputScript.Parse(json));

        Assert.Equal(line, error.Line);
        // The reason is matched in part, so its wording may grow, but the message has to open with
        // the exact line prefix.
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
        Assert.StartsWith($"line {line}: ", error.Message, StringComparison.Ordinal);
    }

    // Each char below 256 becomes one byte, so a script can hold what no editor would save.
    [Theory]
    [InlineData("[\n  {\"at\": 1, \"click\": \"\\ud800\"}\n]", 2, "\"click\" holds text that is not valid UTF-8")]
    [InlineData("[\n  {\"at\": 1,\n   \"click\": \"\\udc00A\"}\n]", 3, "\"click\" holds text")]
    [InlineData("[\n  {\"at\": 1, \"click\": \"A\u00ffB\"}\n]", 2, "not valid UTF-8")]
    [InlineData("[\n  {\"at\": 1, \"click\": \"\u00c0\u00af\"}\n]", 2, "not valid UTF-8")]
    [InlineData("[\n  {\"at\": 1, \"\u00e0\u0080\u0080\": \"A\"}\n]", 2, "a field name holds text")]
    [InlineData("[\n  {\"at\": 1, \"touch\": \"\\ud83d\"}\n]", 2, "\"touch\" holds text")]
    public void A_script_whose_text_cannot_be_decoded_is_refused_like_any_other_fault(string latin1, int line, string reason)
    {
        // Latin-1 turns each char up to 255 into the byte of the same value, so U+00FF becomes
        // 0xFF, a byte that never occurs in UTF-8. The rows with a doubled backslash stay plain
        // ASCII and fail instead because the JSON escape names half of a surrogate pair.
        var bytes = System.Text.Encoding.Latin1.GetBytes(latin1);

        var error = Assert.Throws<InputScriptException>(() => InputScript.Parse(bytes));

        Assert.Equal(line, error.Line);
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void A_script_file_may_start_with_a_byte_order_mark()
    {
        // The u8 literal encodes the mark as the three bytes EF BB BF, which have to be passed
        // over before the bracket. The letter Ä takes two bytes and must come back as one
        // character.
        var script = InputScript.Parse("\uFEFF[{\"at\": 1, \"click\": \"Ä\"}]"u8);

        Assert.Equal("Ä", Assert.Single(script.Events).Button);
    }

    [Theory]
    [InlineData(270, 700, 540, 1400)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(540, 960, 1080, 1920)]
    public void Script_positions_of_the_540_by_960_frame_land_in_the_reference_space(float x, float y, float referenceX, float referenceY)
    {
        // Both axes double, 540 / 270 = 2 and 1400 / 700 = 2, and the origin stays where it is, so
        // y is not flipped. Doubling is exact in floats, so no tolerance is needed.
        Assert.Equal(new Vector2(referenceX, referenceY), InputScript.ToReference(new Vector2(x, y)));
    }
}
