using Lifepath.Game.Stages.Baby;
using Lifepath.Game.Stages.Mom;
using Lifepath.Game.Stages.Opening;
using Lifepath.Game.Stages.Teenager;

namespace Lifepath.Game.Tests.Shared.Money;

/// <summary>Every stage (each layout of the opening levels), with what one of its bills puts into the wallet.</summary>
internal static class StageBills
{
    public static readonly (string Stage, int Layout, int BillValue)[] All =
    [
        (FirstTwoScene.Name, 0, 5), (FirstTwoScene.Name, 1, 5), (FirstTwoScene.Name, 2, 5),
        (MomScene.Name, 0, 5), (BabyScene.Name, 0, 20), (BabyRaiseScene.Name, 0, 20),
        (MakeoverScene.Name, 0, 10), (NaughtyBabyScene.Name, 0, 10), (TeenagerScene.Name, 0, 20),
    ];
}
