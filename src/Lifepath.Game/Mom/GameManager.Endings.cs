using Lifepath.Game.Audio;
using Lifepath.Game.Core;

namespace Lifepath.Game.Mom;

/// <summary>The endings, the end screens and their buttons.</summary>
public sealed partial class GameManager
{
    private const int CompletionBonus = 75;
    private const int CashPerPickup = 5;

    /// <summary>The positive end gate: the walk stops, the level counts and the complete screen follows in 2 seconds.</summary>
    public void GoodMomReached()
    {
        GoodMomCleared = false;
        var reward = (Cash * CashPerPickup) + CompletionBonus;
        LevelFlow.Complete(reward);
        PlayerAnim?.SetBool("Walk", false);
        SetRewardLabel(reward);
        SoundManager.instance?.CheerClap();
        Invoke(nameof(FadeOut), 2f);
    }

    /// <summary>The negative end gate: the level still counts, with 75 taken off the reward; the screen follows in 4 seconds.</summary>
    public void BadMomReached()
    {
        var reward = (Cash * CashPerPickup) - CompletionBonus;
        LevelFlow.Complete(reward);
        PlayerAnim?.SetInteger("Dance", Rand.Range(1, 4));
        SetRewardLabel(reward);
        Invoke(nameof(FadeOut), 4f);
    }

    /// <summary>Opens the level-complete screen over the victory jingle; the wallet grows by the screen's cash count.</summary>
    public void FadeOut() => LevelFlow.ShowCompleteScreen(loadingScreen);

    /// <summary>Opens the level-failed screen; the level number stays as it is.</summary>
    public void LevelFailedScreen() => LevelFlow.Fail(levelFailed);

    /// <summary>Retry: the music back, the level reloaded, the restart interstitial asked for.</summary>
    public void Rery() => LevelFlow.Retry();

    /// <summary>Continue: remembers the stage just played and goes to the shop.</summary>
    public void ShopScene() => LevelFlow.ContinueToShop(SceneNames.Mom);

    /// <summary>Opens the privacy-policy page in the browser.</summary>
    public void PrivacyPolicyLink() => LevelFlow.OpenPrivacyPolicy();

    private void SetRewardLabel(int reward)
    {
        if (cashReward is not null)
        {
            cashReward.Value = reward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
