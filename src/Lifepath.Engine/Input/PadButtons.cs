namespace Lifepath.Engine.Input;

/// <summary>The gamepad's buttons the game answers to, as flags so one frame can carry several presses.</summary>
[Flags]
public enum PadButtons
{
    None = 0,

    /// <summary>The lower face button: a tap, or a press of the focused button.</summary>
    A = 1,

    /// <summary>The right face button: closes a panel or goes back.</summary>
    B = 2,

    /// <summary>Opens the settings.</summary>
    Start = 4,

    DpadLeft = 8,
    DpadRight = 16,

    /// <summary>Moves the focus ring to the previous button.</summary>
    DpadUp = 32,

    /// <summary>Moves the focus ring to the next button.</summary>
    DpadDown = 64,
}
