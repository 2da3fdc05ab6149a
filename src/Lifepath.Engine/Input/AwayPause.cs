using Lifepath.Engine.Core;

namespace Lifepath.Engine.Input;

/// <summary>
/// Holds the game still while the player is away: when the window loses focus or is minimised the
/// host reports it, and game time and sound are held as a cover panel holds them. Coming back does
/// not resume by itself: the game waits, showing <see cref="Message"/>, until the player taps, so
/// nothing runs on before they are looking again. The host's one instance is in its registry.
/// </summary>
public sealed class AwayPause
{
    /// <summary>What the cover says while the game waits for the player.</summary>
    public const string Message = "Tap to continue";

    /// <summary>True while the host reports the player away (no focus, or minimised).</summary>
    public bool IsAway { get; private set; }

    /// <summary>True from the moment the player went away until they tap to continue; game time and sound are held meanwhile.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>Reports, once a frame, whether the player is away; going away holds time and sound.</summary>
    public void SetAway(GameHost host, bool away)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (away == IsAway)
        {
            return;
        }

        IsAway = away;
        if (away && !IsWaiting)
        {
            IsWaiting = true;
            host.Time.Pauses.Hold(this);
            host.Audio.Pauses.Hold(this);
            host.Log.Info("Paused: the window is in the background.");
        }
    }

    /// <summary>The player's tap after coming back: time and sound run again. False (and nothing changes) while still away or not waiting.</summary>
    public bool Continue(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (IsAway || !IsWaiting)
        {
            return false;
        }

        IsWaiting = false;
        host.Time.Pauses.Release(this);
        host.Audio.Pauses.Release(this);
        host.Log.Info("Continued: the player is back.");
        return true;
    }
}
