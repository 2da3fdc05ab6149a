using System.Globalization;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The failed screen, the three complete screens and the end screens' buttons.</summary>
public sealed partial class babyManager
{
    private const float FailDelay = 2f;
    private const float DanceDelay = 4f;
    private const int NaughtyReward = 350;

    // More than one way leads to an end screen (the final triggers, a gate, the dance, a late
    // failure); only the first counts.
    private readonly LevelEnding ending = new(nameof(babyManager));

    /// <summary>The name the complete screen records for the stage-cycle routing: the scene this variant plays.</summary>
    public string VariantScene => IsBabyMakeOver ? SceneNames.BabyMakeover : IsBabyRaise ? SceneNames.BabyRaise : SceneNames.NaughtyBaby;

    /// <summary>The level is lost: the failed screen follows 2 seconds later.</summary>
    public void LevelFailed() => Invoke(nameof(LevelFailScreen), FailDelay);

    /// <summary>Opens the failed screen with the defeat jingle and reports the failure.</summary>
    public void LevelFailScreen()
    {
        if (!ending.TryEnd(nameof(LevelFailScreen), Log))
        {
            return;
        }

        LevelFlow.Of(Host).Fail(levelFailScreen);
    }

    /// <summary>The final dance is over: the variant's complete screen follows 4 seconds later.</summary>
    public void DanceComplete()
    {
        var screen = IsBabyMakeOver ? nameof(MakeOverLevelComplete) : IsBabyRaise ? nameof(RaiseLevelComplete) : nameof(LevelComplete);
        Invoke(screen, DanceDelay);
    }

    /// <summary>"Naughty Baby" is won: a fixed 350, paid into the wallet here.</summary>
    public void LevelComplete() => Complete(NaughtyReward, NaughtyReward, SceneNames.NaughtyBaby, nameof(LevelComplete));

    /// <summary>"Baby Makeover" is won: the cash picked up, already in the wallet.</summary>
    public void MakeOverLevelComplete() => Complete(Money, 0, SceneNames.BabyMakeover, nameof(MakeOverLevelComplete));

    /// <summary>"Baby Raise" is won: the cash picked up, already in the wallet.</summary>
    public void RaiseLevelComplete() => Complete(Money, 0, SceneNames.BabyRaise, nameof(RaiseLevelComplete));

    /// <summary>Continue: on to the shop; the complete screen has already recorded the stage.</summary>
    public void NextScene() => LevelFlow.Of(Host).ContinueToShop(VariantScene);

    /// <summary>Retry: the music back, the level reloaded, the restart interstitial asked for.</summary>
    public void Rery() => LevelFlow.Of(Host).Retry();

    /// <summary>Opens the privacy-policy page.</summary>
    public void PrivacyPolicyLink() => LevelFlow.Of(Host).OpenPrivacyPolicy();

    private void Complete(int reward, int walletBonus, string scene, string screen)
    {
        if (!ending.TryEnd(screen, Log))
        {
            return;
        }

        if (cashReward is not null)
        {
            cashReward.Value = reward.ToString(CultureInfo.InvariantCulture);
        }

        LevelFlow.Of(Host).Complete(reward, walletBonus);

        // Written as the screen opens, so a player who quits here still moves on in the cycle.
        Prefs.SetString(StoredKeys.PreviousScene, scene);
        LevelFlow.Of(Host).ShowCompleteScreen(completeScreen);
    }
}

