using System.Numerics;
using Lifepath.Engine.UI;

namespace Lifepath.Engine.Input;

/// <summary>
/// A recorded session of input to replay: a JSON array of events such as
/// <c>{"at": 0.5, "touch": "down", "x": 270, "y": 700}</c>, <c>{"at": 1.0, "touch": "up"}</c> or
/// <c>{"at": 9.0, "click": "AcceptButton"}</c>, in time order (equal times keep their order);
/// comments and trailing commas are allowed. Positions are pixels of the game's 540 x 960 frame
/// (origin top left); <see cref="ToReference"/> maps them into the reference space touches use, so a
/// script means the same in any window.
/// </summary>
public sealed class InputScript
{
    /// <summary>Width of the window script positions are written for.</summary>
    public const float Width = 540f;

    /// <summary>Height of the window script positions are written for.</summary>
    public const float Height = 960f;

    private InputScript(List<InputScriptEvent> events) => Events = events;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<InputScriptEvent> Events { get; }

    /// <summary>Time of the last event, 0 for an empty script.</summary>
    public double Duration => Events.Count == 0 ? 0 : Events[^1].At;

    /// <summary>Reads a script; a malformed one throws <see cref="InputScriptException"/> naming the line and the reason.</summary>
    public static InputScript Parse(string json) => new(InputScriptParser.Parse(json));

    /// <summary>Reads a script from its file's bytes, which must be UTF-8; a malformed one throws <see cref="InputScriptException"/> naming the line and the reason.</summary>
    public static InputScript Parse(ReadOnlySpan<byte> utf8) => new(InputScriptParser.Parse(utf8));

    /// <summary>A script position in the 1080 x 1920 reference space of touches.</summary>
    public static Vector2 ToReference(Vector2 scriptPosition) => scriptPosition * (UIRect.ReferenceWidth / Width);
}
