using Lifepath.Game.Shared;
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Stages.Teenager;

namespace Lifepath.Game;

/// <summary>
/// The stages of the game in the order of their cycle, one row each: a new stage is its folder and
/// a row here. The scene catalogue registers these scenes, the loading screens and the shop exit
/// route by the Next column, the sound manager plays the Music column (or the stage's own
/// Arrangement of it), the level flow asks for the interstitials, and the bot plays every stage listed.
/// </summary>
public static class StageTable
{
    /// <summary>A player who never finished a level starts with the opening.</summary>
    public const string First = FirstTwoScene.Name;

    /// <summary>A "previosScene" that names no stage goes on to the teenager.</summary>
    public const string Fallback = TeenagerScene.Name;

    /// <summary>The game's stages.</summary>
    public static readonly IReadOnlyList<StageRow> Rows =
    [
        new(FirstTwoScene.Name, FirstTwoScene.Build, BabyRaiseScene.Name, StageMusic.Family, Placements.First2LevelCompleteInterstitial, LayoutKey: StoredKeys.PlayedFirst, Arrangement: static sound => sound.FirstTwoSceneMusic),
        new(BabyRaiseScene.Name, BabyRaiseScene.Build, MakeoverScene.Name, StageMusic.Baby, Placements.BabyRaiseLevelCompleteInterstitial, Arrangement: static sound => sound.BabyRaiseSceneMusic),
        new(MakeoverScene.Name, MakeoverScene.Build, NaughtyBabyScene.Name, StageMusic.Baby, Placements.MakeoverLevelCompleteInterstitial, Arrangement: static sound => sound.BabyMakeoverSceneMusic),
        new(NaughtyBabyScene.Name, NaughtyBabyScene.Build, TeenagerScene.Name, StageMusic.Baby, Placements.NaughtyLevelCompleteInterstitial, Arrangement: static sound => sound.NaughtyBabySceneMusic),
        new(TeenagerScene.Name, TeenagerScene.Build, MomScene.Name, StageMusic.Baby, Placements.TeenagerLevelCompleteInterstitial, Placements.TeenagerLevelRestartInterstitial, Arrangement: static sound => sound.TeenagerSceneMusic),
        new(MomScene.Name, MomScene.Build, BabyScene.Name, StageMusic.Family, Placements.LevelCompleteInterstitial),
        new(BabyScene.Name, BabyScene.Build, FirstTwoScene.Name, StageMusic.Baby, Placements.BabyLevelCompleteInterstitial),
    ];

    /// <summary>Hands <paramref name="stages"/> (the game's rows unless told) to the host for routing, music, interstitials and the bot.</summary>
    public static void InstallIn(GameHost host, IReadOnlyList<StageRow>? stages = null) =>
        StageDirectory.Of(host).Install(stages ?? Rows, First, Fallback);
}
