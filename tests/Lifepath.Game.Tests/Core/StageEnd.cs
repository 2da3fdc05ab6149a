namespace Lifepath.Game.Tests.Core;

/// <summary>
/// One stage manager's row of the level-end contract: the scene it runs in, how a test wins and
/// loses its level (the way play reaches the manager's own operations), and what the shared flow
/// must then store, load and request. Reward and wallet gain are for a level won after
/// <see cref="Pickups"/> pickups; <see cref="CountSeconds"/> is how long the complete screen takes
/// to settle the wallet once it is open. <see cref="RecordsStageOnWin"/> is set for the managers
/// that record "previosScene" as the complete screen opens rather than on continue.
/// </summary>
public sealed record StageEnd(
    string Scene,
    Func<object?> Manager,
    Action<int> Win,
    Action Lose,
    int Pickups,
    int Reward,
    int WalletGain,
    float CountSeconds,
    string PreviousScene,
    string RetryPlacement,
    bool RecordsStageOnWin = false)
{
    public override string ToString() => $"{Scene} {(Reward >= 0 ? "+" : "")}{Reward}";
}
