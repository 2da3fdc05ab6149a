namespace Lifepath.Game.Tests.Shared;

/// <summary>
/// One stage manager's row of the level-end contract: the scene it runs in, how a test wins its
/// level (the way play reaches the manager's own operations; it loses through the stage contract), and what the shared flow
/// must then store, load and request. Reward and wallet gain are for a level won after
/// <see cref="Pickups"/> pickups; <see cref="CountSeconds"/> is how long the complete screen takes
/// to settle the wallet once it is open. A stage that records itself for the routing as its
/// complete screen opens names itself in <see cref="PreviousSceneAtScreen"/>; the others leave
/// "previosScene" alone until continue.
/// </summary>
public sealed record StageEnd(
    string Scene,
    Func<IStage?> Manager,
    Action<int> Win,
    int Pickups,
    int Reward,
    int WalletGain,
    float CountSeconds,
    string PreviousScene,
    string RetryPlacement,
    string PreviousSceneAtScreen = "none")
{
    public override string ToString() => $"{Scene} {(Reward >= 0 ? "+" : "")}{Reward}";
}
