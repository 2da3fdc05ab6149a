using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The end screens and their buttons.</summary>
public sealed partial class BabyLevel
{
    private const int CashPerBill = 20;
    private const int CompletionBonus = 75;

    private readonly LevelEnding ending = new(nameof(BabyLevel));

    /// <summary>
    /// Opens the complete screen: the reward is 20 per bill plus 75, and since every bill already
    /// paid its 20 into the wallet, only the 75 is added now. The end triggers, the gate and the
    /// delayed calls can each ask; only the first end of the level counts.
    /// </summary>
    public void LevelComplete()
    {
        if (!ending.TryEnd(nameof(LevelComplete), Log))
        {
            return;
        }

        LevelFlow.Of(Host).CompleteWithBills(Cash, CashPerBill, CompletionBonus, CashReward, CompleteScreen);
    }

    /// <summary>Opens the failed screen over the defeat jingle, unless the level has already ended; nothing is stored.</summary>
    public void LevelFail()
    {
        if (ending.TryEnd(nameof(LevelFail), Log))
        {
            LevelFlow.Of(Host).Fail(FailScreen);
        }
    }

    /// <summary>Says on the failed screen why the run ended (a deadly door), in place of the empty bar's reason.</summary>
    public void FailedBecause(string reason)
    {
        if (FailedReason is not null && reason.Length > 0)
        {
            FailedReason.Value = reason;
        }
    }

    /// <summary>The failed screen two seconds from now, time for the fall to play.</summary>
    public void DelayLevelFail() => Invoke(nameof(LevelFail), 2f);

    /// <summary>The complete screen four seconds from now, for scene events.</summary>
    public void CompleteDelay() => Invoke(nameof(LevelComplete), 4f);

    /// <summary>Continue: remembers the stage and goes to the shop, from where the cycle returns to the opening levels.</summary>
    public void Continue() => LevelFlow.Of(Host).ContinueToShop(BabyScene.Name);

    /// <inheritdoc />
    public void Win() => LevelComplete();

    /// <inheritdoc />
    public void Lose() => LevelFail();

    /// <summary>Retry: the music back, the level reloaded, the restart interstitial asked for.</summary>
    public void Retry() => LevelFlow.Of(Host).Retry(BabyScene.Name);

    /// <summary>Opens the privacy-policy page in the browser.</summary>
    public void PrivacyPolicyLink() => LevelFlow.Of(Host).OpenPrivacyPolicy();
}
