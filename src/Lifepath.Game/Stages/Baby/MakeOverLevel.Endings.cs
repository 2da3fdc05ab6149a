using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The end screens and their buttons.</summary>
public sealed partial class MakeOverLevel
{
    private const int CashPerBill = 20;
    private const int CompletionBonus = 75;

    private readonly LevelEnding ending = new(nameof(MakeOverLevel));

    /// <summary>The reward on the complete screen.</summary>
    public Text? CashReward;

    /// <summary>The level-complete screen.</summary>
    public GameObject? CompleteScreen;

    /// <summary>The level-failed screen.</summary>
    public GameObject? FailScreen;

    /// <summary>Opens the failed screen over the defeat jingle, unless the level has already ended; nothing is stored.</summary>
    public void LevelFail()
    {
        if (ending.TryEnd(nameof(LevelFail), Log))
        {
            LevelFlow.Of(Host).Fail(FailScreen);
        }
    }

    /// <summary>
    /// Opens the complete screen: 20 per bill plus 75, of which the bills paid their share when
    /// taken, so only the 75 is added now. Only the first end of the level counts.
    /// </summary>
    public void LevelComplete()
    {
        if (!ending.TryEnd(nameof(LevelComplete), Log))
        {
            return;
        }

        LevelFlow.Of(Host).CompleteWithBills(Cash, CashPerBill, CompletionBonus, CashReward, CompleteScreen);
    }

    /// <inheritdoc />
    public void CountBill() => Cash++;

    /// <inheritdoc />
    public void Win() => LevelComplete();

    /// <inheritdoc />
    public void Lose() => LevelFail();

    /// <summary>Retry: the music back, the level reloaded, the restart interstitial asked for.</summary>
    public void Retry() => LevelFlow.Of(Host).Retry(MakeoverScene.Name);

    /// <summary>Continue: to the shop, remembered as the "Baby" stage, so the cycle goes back to the opening levels.</summary>
    public void Continue() => LevelFlow.Of(Host).ContinueToShop(BabyScene.Name);

    /// <summary>Opens the privacy-policy page in the browser.</summary>
    public void PrivacyPolicyLink() => LevelFlow.Of(Host).OpenPrivacyPolicy();
}
