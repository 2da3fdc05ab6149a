using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Mom;

/// <summary>The mother's level as the stage contract sees it.</summary>
public sealed partial class GameManager : IStage
{
    /// <inheritdoc />
    public void CountBill() => Cash++;

    /// <summary>The good end gate's ending: the reward with the bonus, the cheer and the complete screen.</summary>
    public void Win() => GoodMomReached();

    /// <inheritdoc />
    public void Lose() => LevelFailedScreen();
}
