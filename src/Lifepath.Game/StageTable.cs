using Lifepath.Game.Shared;
using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Stages.Teenager;

namespace Lifepath.Game;

/// <summary>
/// The stages of the game in the order of their cycle, one row each: a new stage is its folder and
/// a row here. The scene catalogue registers these scenes, the loading screens and the shop exit
/// route by the Next column, the sound manager plays the Music column, the level flow asks for the
/// interstitials, and the bot plays every stage listed.
/// </summary>
public static class StageTable
{
    /// <summary>A player who never finished a level starts with the opening.</summary>
    public const string First = SceneNames.FirstTwo;

    /// <summary>A "previosScene" that names no stage goes on to the teenager.</summary>
    public const string Fallback = SceneNames.Teenager;

    /// <summary>The game's stages.</summary>
    public static readonly IReadOnlyList<StageRow> Rows =
    [
        new(SceneNames.FirstTwo, FirstTwoScene.Build, SceneNames.BabyRaise, StageMusic.Family, Placements.First2LevelCompleteInterstitial, LayoutKey: StoredKeys.PlayedFirst),
        new(SceneNames.BabyRaise, BabyRaiseScene.Build, SceneNames.BabyMakeover, StageMusic.Baby, Placements.BabyRaiseLevelCompleteInterstitial),
        new(SceneNames.BabyMakeover, MakeoverScene.Build, SceneNames.NaughtyBaby, StageMusic.Baby, Placements.MakeoverLevelCompleteInterstitial),
        new(SceneNames.NaughtyBaby, NaughtyBabyScene.Build, SceneNames.Teenager, StageMusic.Baby, Placements.NaughtyLevelCompleteInterstitial),
        new(SceneNames.Teenager, TeenagerScene.Build, SceneNames.Mom, StageMusic.Baby, Placements.TeenagerLevelCompleteInterstitial, Placements.TeenagerLevelRestartInterstitial),
        new(SceneNames.Mom, MomScene.Build, SceneNames.Baby, StageMusic.Family, Placements.LevelCompleteInterstitial),
        new(SceneNames.Baby, BabyScene.Build, SceneNames.FirstTwo, StageMusic.Baby, Placements.BabyLevelCompleteInterstitial),
    ];

    /// <summary>Hands <paramref name="stages"/> (the game's rows unless told) to the host for routing, music, interstitials and the bot.</summary>
    public static void InstallIn(GameHost host, IReadOnlyList<StageRow>? stages = null) =>
        StageDirectory.Of(host).Install(stages ?? Rows, First, Fallback);
}
