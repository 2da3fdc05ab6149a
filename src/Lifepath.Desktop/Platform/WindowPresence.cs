namespace Lifepath.Desktop.Platform;

/// <summary>
/// Tells from the window's focus and minimised state whether the player is away. A window that
/// never had the focus yet (it can open behind another, or under a display with no window manager)
/// does not count as left: only losing the focus it had, or being minimised, is going away.
/// </summary>
public sealed class WindowPresence
{
    private bool hadFocus;

    /// <summary>This frame's answer from the window's state.</summary>
    public bool IsAway(bool focused, bool minimized)
    {
        hadFocus |= focused;
        return minimized || (hadFocus && !focused);
    }
}
