namespace Lifepath.Game.Shared;

/// <summary>
/// The stage contract every stage's level manager keeps: what the shared pieces, the end screens
/// and the tests ask of a level. A scene builder hands the manager to the pieces it lays, so no
/// piece looks a manager up.
/// </summary>
public interface IStage
{
    /// <summary>A cash bill was taken: one more toward the level's reward (the wallet is paid by the bill itself).</summary>
    void CountBill();

    /// <summary>The level's complete step: the reward stored and shown, as its own finish does it.</summary>
    void Win();

    /// <summary>The level is lost: the failed screen; nothing is stored.</summary>
    void Lose();

    /// <summary>The failed screen's retry: the level again.</summary>
    void Retry();

    /// <summary>The complete screen's continue: the stage recorded for the routing, then the shop.</summary>
    void Continue();
}
