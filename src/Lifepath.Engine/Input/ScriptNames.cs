namespace Lifepath.Engine.Input;

/// <summary>The names input scripts give gamepad buttons and keys; they are matched exactly, as a player writes them in the README.</summary>
internal static class ScriptNames
{
    public const string PadButtonList = "\"A\", \"B\", \"Start\", \"DpadLeft\", \"DpadRight\", \"DpadUp\" or \"DpadDown\"";

    public const string KeyList = "\"Tab\", \"Shift+Tab\", \"Enter\" or \"Space\"";

    public static PadButtons PadButton(string name) => name switch
    {
        "A" => PadButtons.A,
        "B" => PadButtons.B,
        "Start" => PadButtons.Start,
        "DpadLeft" => PadButtons.DpadLeft,
        "DpadRight" => PadButtons.DpadRight,
        "DpadUp" => PadButtons.DpadUp,
        "DpadDown" => PadButtons.DpadDown,
        _ => PadButtons.None,
    };

    public static NavigationKeys Key(string name) => name switch
    {
        "Tab" => NavigationKeys.Tab,
        "Shift+Tab" => NavigationKeys.ShiftTab,
        "Enter" => NavigationKeys.Enter,
        "Space" => NavigationKeys.Space,
        _ => NavigationKeys.None,
    };
}
