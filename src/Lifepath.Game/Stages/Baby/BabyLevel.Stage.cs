using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The "Baby" level as the stage contract sees it: bills, choices and its endings.</summary>
public sealed partial class BabyLevel : IChoiceStage
{
    /// <inheritdoc />
    public void CountBill() => Cash++;

    /// <inheritdoc />
    public void Choose(int sign, float barStep)
    {
        BabyStatus += sign;
        LerpBar(barStep);
    }

    /// <inheritdoc />
    public void Win() => LevelComplete();

    /// <inheritdoc />
    public void Lose() => LevelFail();
}
