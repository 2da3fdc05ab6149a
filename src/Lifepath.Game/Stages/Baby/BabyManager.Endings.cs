using System.Globalization;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The failed screen, the three complete screens and the end screens' buttons.</summary>
public sealed partial class BabyManager
{
    private const float FailDelay = 2f;
    private const float DanceDelay = 4f;

    // More than one way leads to an end screen (the final triggers, a gate, the dance, a late
    // failure); only the first counts.
    private readonly LevelEnding ending = new("babyManager");

    /// <summary>The name the complete screen records for the stage-cycle routing: the scene this variant plays.</summary>
    public string VariantScene => Variant.Scene;

    /// <summary>The level is lost: the failed screen follows 2 seconds later.</summary>
    public void LevelFailed() => Invoke(nameof(LevelFailScreen), FailDelay);

    /// <summary>Opens the failed screen with the defeat jingle and reports the failure.</summary>
    public void LevelFailScreen()
    {
        if (!ending.TryEnd(nameof(LevelFailScreen), Log))
        {
            return;
        }

        LevelFlow.Of(Host).Fail(FailedScreen);
    }

    /// <summary>The final dance is over: the variant's complete screen follows 4 seconds later.</summary>
    public void DanceComplete()
    {
        Invoke(Variant.WinStep, DanceDelay);
    }

    /// <summary>"Naughty Baby" is won: the bills picked up and 350, paid into the wallet here.</summary>
    public void LevelComplete() => Win(BabyVariant.Naughty);

    /// <summary>"Baby Makeover" is won: the cash picked up, already in the wallet.</summary>
    public void MakeOverLevelComplete() => Win(BabyVariant.Makeover);

    /// <summary>"Baby Raise" is won: the cash picked up, already in the wallet.</summary>
    public void RaiseLevelComplete() => Win(BabyVariant.Raise);

    /// <summary>Continue: on to the shop; the complete screen has already recorded the stage.</summary>
    public void Continue() => LevelFlow.Of(Host).ContinueToShop(VariantScene);

    /// <summary>A bill of the baby run: its worth toward the reward, the same it paid into the wallet (20 in the raise, 10 in the others).</summary>
    public void CountBill() => money += Variant.BillValue;

    /// <inheritdoc />
    public void Win() => Win(Variant);

    /// <inheritdoc />
    public void Lose() => LevelFailed();

    /// <summary>Retry: the music back, the level reloaded, the restart interstitial asked for.</summary>
    public void Retry() => LevelFlow.Of(Host).Retry(VariantScene);

    /// <summary>Opens the privacy-policy page.</summary>
    public void PrivacyPolicyLink() => LevelFlow.Of(Host).OpenPrivacyPolicy();

    /// <summary>Wins <paramref name="variant"/>: the bills picked up (in the wallet already) and its completion bonus, paid in now; the scene it records and its own complete step.</summary>
    internal void Win(BabyVariant variant) =>
        Complete(money + variant.CompletionBonus, variant.CompletionBonus, variant.Scene, variant.WinStep);

    private void Complete(int reward, int walletBonus, string scene, string screen)
    {
        if (!ending.TryEnd(screen, Log))
        {
            return;
        }

        if (CashReward is not null)
        {
            CashReward.Value = reward.ToString(CultureInfo.InvariantCulture);
        }

        LevelFlow.Of(Host).Complete(reward, walletBonus);

        // Written as the screen opens, so a player who quits here still moves on in the cycle.
        Prefs.SetString(StoredKeys.PreviousScene, scene);
        LevelFlow.Of(Host).ShowCompleteScreen(CompleteScreen);
    }
}

