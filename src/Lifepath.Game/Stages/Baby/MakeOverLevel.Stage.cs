using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The makeover level as the stage contract sees it.</summary>
public sealed partial class MakeOverLevel : IStage
{
    /// <inheritdoc />
    public void CountBill() => Cash++;

    /// <inheritdoc />
    public void Win() => LevelComplete();

    /// <inheritdoc />
    public void Lose() => LevelFail();
}
