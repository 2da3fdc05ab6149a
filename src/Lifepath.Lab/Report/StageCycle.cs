using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Stages.Teenager;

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
        FirstTwoScene.Name, FirstTwoScene.Name, BabyRaiseScene.Name, MakeoverScene.Name,
        NaughtyBabyScene.Name, TeenagerScene.Name, MomScene.Name, BabyScene.Name,
    ];

    /// <summary>The stage of a level number; empty before the first level.</summary>
    public static string Of(int level) => level < 0 ? "" : Stages[level % Stages.Length];
}
