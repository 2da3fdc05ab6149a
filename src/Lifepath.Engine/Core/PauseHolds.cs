namespace Lifepath.Engine.Core;

/// <summary>
/// Who is holding something paused (game time, sound). Several covers can pause the game at once
/// (the settings panel, a full-screen ad, the no-internet panel) and they close in any order, so
/// each holds and releases for itself and the pause lasts while anyone still holds it; a cover
/// that saved and restored the old value would resume the game under another one.
/// </summary>
public sealed class PauseHolds
{
    private readonly List<object> holders = [];

    /// <summary>True while at least one holder holds the pause.</summary>
    public bool IsHeld => holders.Count > 0;

    /// <summary>Holds the pause for this holder; holding twice is holding once.</summary>
    public void Hold(object holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        if (!holders.Contains(holder))
        {
            holders.Add(holder);
        }
    }

    /// <summary>Releases this holder's pause; a holder that holds nothing is ignored.</summary>
    public void Release(object holder) => holders.Remove(holder);
}
