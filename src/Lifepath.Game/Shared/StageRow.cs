using Lifepath.Game.Audio;

namespace Lifepath.Game.Shared;

/// <summary>
/// One stage as the stage table lists it: its scene and builder, the stage the shop leads to after
/// it, its music (the family's track, or the stage's own arrangement of it when the sound manager
/// has one), the interstitials its level end and its retry ask for, and, for a stage that plays
/// several layouts, the stored key that says which one (the bot names it in its report).
/// </summary>
public sealed record StageRow(
    string Scene,
    Action<Scene> Build,
    string Next,
    StageMusic Music,
    string CompleteInterstitial,
    string RestartInterstitial = Placements.LevelRestartInterstitial,
    string? LayoutKey = null,
    Func<SoundManager, AudioClip?>? Arrangement = null);
