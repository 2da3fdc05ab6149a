namespace Lifepath.Engine.Input;

/// <summary>What one event of an input script does.</summary>
public enum InputScriptAction
{
    TouchDown,
    TouchMove,
    TouchUp,
    Click,

    /// <summary>The gamepad's left stick moves to an x in -1..1 and stays there until the next stick event.</summary>
    Stick,

    /// <summary>A press of a gamepad button.</summary>
    PadButton,

    /// <summary>A press of a keyboard key.</summary>
    Key,
}
