using Lifepath.Engine.Core;
using Lifepath.Engine.Input;
using Lifepath.Engine.UI;

namespace Lifepath.Desktop.Input;

/// <summary>
/// The presses that are not a finger: Tab / Shift+Tab and the D-pad's up and down move the focus
/// ring, Enter, Space and A press the focused control (or tap when none is focused), B closes a
/// panel, Start opens or closes the settings. While the game waits after the player was away, the
/// first press of anything continues it and does nothing else.
/// </summary>
public static class NavigationFeed
{
    /// <summary>Applies this frame's presses; returns whether a tap is wanted, and false for swallowed when the frame's presses went to continuing the game.</summary>
    public static bool Feed(GameHost host, in DeviceFrame frame, out bool swallowed)
    {
        var away = host.Registry.Get<AwayPause>();
        if (away.IsWaiting)
        {
            swallowed = true;
            if (frame.AnyPress)
            {
                away.Continue(host);
            }

            return false;
        }

        swallowed = false;
        var focus = KeyboardFocus.Of(host);
        if (frame.MousePressed)
        {
            focus.PutAway();
        }

        focus.Refresh();
        var keys = frame.KeysPressed;
        var pad = frame.PadPressed;
        if ((keys & NavigationKeys.Tab) != 0 || (pad & PadButtons.DpadDown) != 0)
        {
            focus.MoveNext();
        }

        if ((keys & NavigationKeys.ShiftTab) != 0 || (pad & PadButtons.DpadUp) != 0)
        {
            focus.MovePrevious();
        }

        if ((pad & PadButtons.B) != 0)
        {
            ClickFirst(host, PadBindings.Back);
        }

        if ((pad & PadButtons.Start) != 0 && !EventSystem.ClickButton(host, PadBindings.CloseSettings))
        {
            EventSystem.ClickButton(host, PadBindings.OpenSettings);
        }

        var press = (keys & (NavigationKeys.Enter | NavigationKeys.Space)) != 0 || (pad & PadButtons.A) != 0;
        return press && !focus.PressFocused();
    }

    private static void ClickFirst(GameHost host, string[] names)
    {
        for (var i = 0; i < names.Length; i++)
        {
            if (EventSystem.ClickButton(host, names[i]))
            {
                return;
            }
        }
    }
}
