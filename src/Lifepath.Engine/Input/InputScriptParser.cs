/*
 * Turns the JSON of an input script into a list of events in one forward pass and throws at the
 * first fault found. The static Parse methods prepare the bytes and hand over to ReadEvents, which
 * checks what must hold between events: time order, and a touch going down before it moves or
 * lifts. ReadEvent gathers the fields of one object and judges their combination only after the
 * object ends, so fields may come in any order. All of them advance the same reader, so each step
 * relies on the token where the one before it stopped.
 */
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Lifepath.Engine.Input;

/// <summary>Reads the JSON of an input script event by event, keeping the line of every token so each fault names its line.</summary>
internal ref struct InputScriptParser
{
    /// <summary>
    /// Skipped comments never come up as tokens, so the token checks below need no case for them.
    /// </summary>
    private static readonly JsonReaderOptions ReaderOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly ReadOnlySpan<byte> utf8;
    /// <summary>
    /// Must not be readonly: the reader is a mutable struct, and Read on a readonly field would
    /// advance a copy.
    /// </summary>
    private Utf8JsonReader reader;
    private int line = 1;
    /// <summary>
    /// Offset in utf8 up to which newlines are already included in line.
    /// </summary>
    private long counted;

    private InputScriptParser(ReadOnlySpan<byte> utf8)
    {
        this.utf8 = utf8;
        // Built over the whole input as its final block, so a script cut off halfway makes Read
        // throw JsonException instead of returning false.
        reader = new Utf8JsonReader(utf8, ReaderOptions);
    }

    public static List<InputScriptEvent> Parse(string json) => Parse(Encoding.UTF8.GetBytes(json));

    public static List<InputScriptEvent> Parse(ReadOnlySpan<byte> utf8)
    {
        // Editors on some systems put a byte order mark in front of UTF-8 text.
        if (utf8.StartsWith("\uFEFF"u8))
        {
            // The mark is three bytes in UTF-8 and the reader rejects it as JSON. It holds no
            // newline, so dropping it leaves line numbers unchanged.
            utf8 = utf8[3..];
        }

        var parser = new InputScriptParser(utf8);
        try
        {
            return parser.ReadEvents();
        }
        catch (JsonException exception)
        {
            throw new InputScriptException((int)(exception.LineNumber ?? 0) + 1, $"not valid JSON: {TrimPosition(exception.Message)}");
        }
    }

    private List<InputScriptEvent> ReadEvents()
    {
        var events = new List<InputScriptEvent>();
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
        {
            throw Fault(TokenLine(), "a script is a JSON array of events, like [{\"at\": 0.5, \"touch\": \"down\", \"x\": 270, \"y\": 700}]");
        }

        var touching = false;
        var downLine = 0;
        // ReadEvent stops on the closing brace of its object, so this Read lands on the next event
        // or on the end of the array.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                throw Fault(TokenLine(), "each event is an object, like {\"at\": 1.0, \"touch\": \"up\"}");
            }

            var scripted = ReadEvent();
            // Only a smaller time is refused: 1.0 after 1.0 passes and keeps its place, 0.9 after
            // 1.0 is a fault.
            if (events.Count > 0 && scripted.At < events[^1].At)
            {
                throw Fault(scripted.Line, $"events must be in time order, but \"at\" {Number(scripted.At)} comes after {Number(events[^1].At)}");
            }

            switch (scripted.Action)
            {
                case InputScriptAction.TouchDown when touching:
                    throw Fault(scripted.Line, $"touch \"down\" while the touch of line {downLine} is still down (lift it with \"up\" first)");
                // The guard covers both actions. A move during a touch matches no case and leaves
                // the state as it is.
                case InputScriptAction.TouchMove or InputScriptAction.TouchUp when !touching:
                    throw Fault(scripted.Line, $"touch \"{(scripted.Action == InputScriptAction.TouchMove ? "move" : "up")}\" with no touch down");
                case InputScriptAction.TouchDown:
                    touching = true;
                    downLine = scripted.Line;
                    break;
                case InputScriptAction.TouchUp:
                    touching = false;
                    break;
            }

            events.Add(scripted);
        }

        // Anything after the closing bracket makes the reader throw, which names its line.
        reader.Read();
        return events;
    }

    private InputScriptEvent ReadEvent()
    {
        var eventLine = TokenLine();
        // Null means the field has not appeared, which keeps "x": 0 distinct from no x and lets
        // the read methods detect a repeated field.
        double? at = null, x = null, y = null, stick = null;
        string? touch = null, click = null, button = null, key = null;
        int atLine = 0, touchLine = 0, xLine = 0, yLine = 0, stickLine = 0, buttonLine = 0, keyLine = 0;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var fieldLine = TokenLine();
            var name = ReadString(fieldLine, "a field name");
            // Steps from the name to its value, which ReadNumber and ReadText expect as the
            // current token.
            reader.Read();
            switch (name)
            {
                case "at":
                    at = ReadNumber(name, at, fieldLine);
                    atLine = fieldLine;
                    break;
                case "x":
                    x = ReadNumber(name, x, fieldLine);
                    xLine = fieldLine;
                    break;
                case "y":
                    y = ReadNumber(name, y, fieldLine);
                    yLine = fieldLine;
                    break;
                case "touch":
                    touch = ReadText(name, touch, fieldLine);
                    touchLine = fieldLine;
                    break;
                case "click":
                    click = ReadText(name, click, fieldLine);
                    break;
                case "stick":
                    stick = ReadNumber(name, stick, fieldLine);
                    stickLine = fieldLine;
                    break;
                case "button":
                    button = ReadText(name, button, fieldLine);
                    buttonLine = fieldLine;
                    break;
                case "key":
                    key = ReadText(name, key, fieldLine);
                    keyLine = fieldLine;
                    break;
                default:
                    throw Fault(fieldLine, $"unknown field \"{name}\" (an event has \"at\" and one of \"touch\" (with \"x\", \"y\"), \"click\", \"stick\", \"button\" or \"key\")");
            }
        }

        if (at is not { } time)
        {
            throw Fault(eventLine, "the event has no \"at\" (seconds since the start)");
        }

        if (time < 0)
        {
            throw Fault(atLine, $"\"at\" {Number(time)} is negative; times count from 0, the start of the run");
        }

        // An event with "touch" and "click" counts 2 and is refused here; a count of 0 passes and
        // is caught by the null arm of the touch switch below.
        var kinds = (touch is null ? 0 : 1) + (click is null ? 0 : 1) + (stick is null ? 0 : 1) + (button is null ? 0 : 1) + (key is null ? 0 : 1);
        if (kinds > 1)
        {
            throw Fault(eventLine, "an event does one thing: \"touch\", \"click\", \"stick\", \"button\" or \"key\", not several");
        }

        if (stick is not null || button is not null || key is not null)
        {
            if (x is not null || y is not null)
            {
                throw Fault(x is not null ? xLine : yLine, "\"x\" and \"y\" go with touch \"down\" and \"move\"");
            }

            return DeviceEvent(time, eventLine, stick, stickLine, button, buttonLine, key, keyLine);
        }

        if (click is not null)
        {

            if (x is not null || y is not null)
            {
                throw Fault(x is not null ? xLine : yLine, "a click names a button; \"x\" and \"y\" go with touch \"down\" and \"move\"");
            }

            if (click.Length == 0)
            {
                throw Fault(eventLine, "\"click\" needs the name of a button");
            }

            return new InputScriptEvent(time, InputScriptAction.Click, Vector2.Zero, click, eventLine);
        }

        var action = touch switch
        {
            null => throw Fault(eventLine, "the event has none of \"touch\", \"click\", \"stick\", \"button\" or \"key\""),
            "down" => InputScriptAction.TouchDown,
            "move" => InputScriptAction.TouchMove,
            "up" => InputScriptAction.TouchUp,
            _ => throw Fault(touchLine, $"unknown touch \"{touch}\" (expected \"down\", \"move\" or \"up\")"),
        };
        if (action == InputScriptAction.TouchUp)
        {
            if (x is not null || y is not null)
            {
                throw Fault(x is not null ? xLine : yLine, "touch \"up\" lifts where the touch last was; \"x\" and \"y\" go with \"down\" and \"move\"");
            }

            // The zero vector only fills the field; a lift has no position of its own.
            return new InputScriptEvent(time, action, Vector2.Zero, null, eventLine);
        }

        if (x is not { } px || y is not { } py)
        {
            throw Fault(eventLine, $"touch \"{touch}\" needs both \"x\" and \"y\"");
        }

        // Both edges belong to the window: 0 and 540 pass, 540.5 does not.
        if (px < 0 || px > InputScript.Width)
        {
            throw Fault(xLine, $"x {Number(px)} is outside the {InputScript.Width} x {InputScript.Height} window (0..{InputScript.Width})");
        }

        if (py < 0 || py > InputScript.Height)
        {
            throw Fault(yLine, $"y {Number(py)} is outside the {InputScript.Width} x {InputScript.Height} window (0..{InputScript.Height})");
        }

        return new InputScriptEvent(time, action, new Vector2((float)px, (float)py), null, eventLine);
    }

    /// <summary>
    /// The caller has made sure that exactly one of stick, button and key is set, which is why key
    /// can be taken as non-null once the other two are ruled out.
    /// </summary>
    private static InputScriptEvent DeviceEvent(double time, int eventLine, double? stick, int stickLine, string? button, int buttonLine, string? key, int keyLine)
    {
        if (stick is { } value)
        {
            if (value is < -1 or > 1)
            {
                throw Fault(stickLine, $"stick {Number(value)} is outside -1..1 (-1 full left, 0 centred, 1 full right)");
            }

            return new InputScriptEvent(time, InputScriptAction.Stick, Vector2.Zero, null, eventLine, Stick: (float)value);
        }

        if (button is not null)
        {
            var pad = ScriptNames.PadButton(button);
            if (pad == PadButtons.None)
            {
                throw Fault(buttonLine, $"unknown button \"{button}\" (expected {ScriptNames.PadButtonList})");
            }

            return new InputScriptEvent(time, InputScriptAction.PadButton, Vector2.Zero, button, eventLine, Pad: pad);
        }

        var named = ScriptNames.Key(key!);
        if (named == NavigationKeys.None)
        {
            throw Fault(keyLine, $"unknown key \"{key}\" (expected {ScriptNames.KeyList})");
        }

        // The key's name as written travels in the event's Button field, as a pad button's does;
        // Key holds the parsed value.
        return new InputScriptEvent(time, InputScriptAction.Key, Vector2.Zero, key, eventLine, Key: named);
    }

    private double ReadNumber(string name, double? previous, int fieldLine)
    {
        if (previous is not null)
        {
            throw Fault(fieldLine, $"\"{name}\" appears twice in one event");
        }

        // The token type is tested first because TryGetDouble throws on a token that is no number.
        // A literal too large for a double, such as 1e999, is refused too.
        if (reader.TokenType != JsonTokenType.Number || !reader.TryGetDouble(out var value) || !double.IsFinite(value))
        {
            throw Fault(fieldLine, $"\"{name}\" must be a number");
        }

        return value;
    }

    /// <summary>
    /// A JSON null is not a string token and is refused, so the result is never null. An empty
    /// string passes and is left to the caller to judge.
    /// </summary>
    private string ReadText(string name, string? previous, int fieldLine)
    {
        if (previous is not null)
        {
            throw Fault(fieldLine, $"\"{name}\" appears twice in one event");
        }

        if (reader.TokenType != JsonTokenType.String)
        {
            throw Fault(fieldLine, $"\"{name}\" must be a string");
        }

        return ReadString(fieldLine, $"\"{name}\"");
    }

    // The reader passes any bytes between quotes and only fails when they are decoded.
    private string ReadString(int fieldLine, string what)
    {
        try
        {
            // Null comes back only for a JSON null token, and the callers have already checked for
            // a property name or a string.
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            throw Fault(fieldLine, $"{what} holds text that is not valid UTF-8 (an invalid or overlong byte sequence, or a lone surrogate escape)");
        }
    }

    /// <summary>The 1-based line of the current token; tokens only move forward, so newlines are counted once.</summary>
    private int TokenLine()
    {
        var upTo = Math.Min(reader.TokenStartIndex, utf8.Length);
        // Scans the raw bytes, so newlines inside skipped comments count and a \r\n pair counts
        // once. With two newlines before a token, line goes from 1 to 3; asking again for the same
        // token adds nothing.
        for (var i = counted; i < upTo; i++)
        {
            if (utf8[(int)i] == (byte)'\n')
            {
                line++;
            }
        }

        counted = Math.Max(counted, upTo);
        return line;
    }

    private static InputScriptException Fault(int line, string reason) => new(line, reason);

    /// <summary>
    /// Up to three decimals with a point in every culture, so 0.50 reads 0.5 in a message, as a
    /// script would write it.
    /// </summary>
    private static string Number(double value) => value.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture);

    private static string TrimPosition(string message)
    {
        // Without the marker IndexOf gives -1 and the whole message is kept.
        var cut = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        return (cut < 0 ? message : message[..cut]).TrimEnd();
    }
}
