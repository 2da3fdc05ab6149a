namespace Lifepath.Game.Audio;

/// <summary>Plays the jump cue each time its object is shown.</summary>
public sealed class PopSound : Behaviour
{
    /// <inheritdoc />
    protected override void OnEnable() => Host.Find<SoundManager>()?.PlayJumpSound();
}
