namespace Lifepath.Engine.Input;

/// <summary>What one event of an input script does.</summary>
public enum InputScriptAction
{
    TouchDown,
    TouchMove,
    TouchUp,
    Click,
}
