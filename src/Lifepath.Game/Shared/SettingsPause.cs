using Lifepath.Game.Audio;

namespace Lifepath.Game.Shared;

/// <summary>
/// Pauses the game while the settings panel it sits on is open: game time stops (the run, its
/// triggers and timers wait, so nothing can be lost unseen behind the panel) and the music is
/// ducked. Closing the panel, or the scene going away with it open, resumes both as they were.
/// </summary>
public sealed class SettingsPause : Behaviour
{
    private bool pausing;

    /// <summary>True while this panel holds the game paused.</summary>
    public bool IsPausing => pausing;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (pausing)
        {
            return;
        }

        pausing = true;
        Time.Pause(this);
        Host.Find<SoundManager>()?.DuckMusic(true);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!pausing)
        {
            return;
        }

        pausing = false;
        Time.Resume(this);
        Host.Find<SoundManager>()?.DuckMusic(false);
    }
}
