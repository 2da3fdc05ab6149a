using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>The teenager's level as the stage contract sees it: bills, career items and its endings.</summary>
public sealed partial class TeenagerLevels : IChoiceStage
{
    /// <inheritdoc />
    public void CountBill() => Cash++;

    /// <summary>An item of the chosen career (+1) or of the rival one (-1): the career count and the bar move.</summary>
    public void Choose(int sign, float barStep)
    {
        CareerStatus += sign;
        LerpBar(barStep);
    }

    /// <inheritdoc />
    public void Win() => LevelCompleteScreen();

    /// <inheritdoc />
    public void Lose() => LevelFailedScreen();
}
