using Lifepath.Game.Shared;

namespace Lifepath.Lab.Report;

/// <summary>
/// The stage a stored level number is played in on a save that has only gone forward: the
/// opening plays two layouts, then one level per stage, and the cycle starts again. Real data
/// folders name no scene in their events, so their levels are put in stages by this.
/// </summary>
public static class StageCycle
{
    public static readonly string[] Stages =
    [
        SceneNames.FirstTwo, SceneNames.FirstTwo, SceneNames.BabyRaise, SceneNames.BabyMakeover,
        SceneNames.NaughtyBaby, SceneNames.Teenager, SceneNames.Mom, SceneNames.Baby,
    ];

    /// <summary>The stage of a level number; empty before the first level.</summary>
    public static string Of(int level) => level < 0 ? "" : Stages[level % Stages.Length];
}
