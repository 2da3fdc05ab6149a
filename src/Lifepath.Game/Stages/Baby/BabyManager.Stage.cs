using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The baby run as the stage contract sees it: its three variants end their own way.</summary>
public sealed partial class BabyManager : IStage
{
    /// <summary>A bill of the baby run: 20 toward the raise's reward, 10 toward the others'.</summary>
    public void CountBill() => money += IsBabyRaise ? 20 : 10;

    /// <inheritdoc />
    public void Win()
    {
        if (IsBabyMakeOver)
        {
            MakeOverLevelComplete();
        }
        else if (IsBabyRaise)
        {
            RaiseLevelComplete();
        }
        else
        {
            LevelComplete();
        }
    }

    /// <inheritdoc />
    public void Lose() => LevelFailed();
}
