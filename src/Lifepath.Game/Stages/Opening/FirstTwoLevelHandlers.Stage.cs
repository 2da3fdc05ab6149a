using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Opening;

/// <summary>The opening levels as the stage contract sees them.</summary>
public sealed partial class FirstTwoLevelHandlers : IStage
{
    /// <inheritdoc />
    public void CountBill() => Cash++;

    /// <inheritdoc />
    public void Win() => LevelCompleteScreen();

    /// <inheritdoc />
    public void Lose() => LevelFailedScreen();
}
