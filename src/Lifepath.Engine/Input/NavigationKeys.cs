namespace Lifepath.Engine.Input;

/// <summary>The keyboard presses that move and use the focus ring, as flags so one frame can carry several.</summary>
[Flags]
public enum NavigationKeys
{
    None = 0,

    /// <summary>Focus to the next button.</summary>
    Tab = 1,

    /// <summary>Focus to the previous button.</summary>
    ShiftTab = 2,

    /// <summary>Presses the focused button (a tap when none is focused).</summary>
    Enter = 4,

    /// <summary>Presses the focused button (a tap when none is focused).</summary>
    Space = 8,
}
