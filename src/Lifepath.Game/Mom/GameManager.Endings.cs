using Lifepath.Game.Ads;
using Lifepath.Game.Analytics;
using Lifepath.Game.Audio;
using Lifepath.Game.Core;
using Lifepath.Game.Support;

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
        CountLevelCompleted();
        PlayerAnim?.SetBool("Walk", false);
        ShowReward((Cash * CashPerPickup) + CompletionBonus);
        SoundManager.instance?.CheerClap();
        Invoke(nameof(FadeOut), 2f);
    }

    /// <summary>The negative end gate: the level still counts, with 75 taken off the reward; the screen follows in 4 seconds.</summary>
    public void BadMomReached()
    {
        var reward = (Cash * CashPerPickup) - CompletionBonus;
        Prefs.SetInt(StoredKeys.Cash, reward);
        CountLevelCompleted();
        PlayerAnim?.SetInteger("Dance", Rand.Range(1, 4));
        SetRewardLabel(reward);
        Invoke(nameof(FadeOut), 4f);
    }

    /// <summary>Opens the level-complete screen over the victory jingle.</summary>
    public void FadeOut()
    {
        SoundManager.instance?.PlayVictorySound();
        loadingScreen?.SetActive(true);
    }

    /// <summary>Opens the level-failed screen; the level number stays as it is.</summary>
    public void LevelFailedScreen()
    {
        SoundManager.instance?.PlayDefeatSound();
        levelFailed?.SetActive(true);
        AnalyticsManager.LogLevelCompleteFailed(Prefs.GetInt(StoredKeys.LevelNumber));
    }

    /// <summary>Retry: brings the music back (the end screen muted it), reloads the level and asks for the restart interstitial.</summary>
    public void Rery()
    {
        var sound = SoundManager.instance;
        if (sound is not null)
        {
            sound.killMusic = false;
            if (sound.musicSource is not null)
            {
                sound.musicSource.Volume = 0.4f;
                sound.musicSource.Play();
            }
        }

        SceneManager.LoadScene(SceneManager.GetActiveScene().Name);
        AdsManager.Instance?.ShowInterstitial(Placements.LevelRestartInterstitial);
    }

    /// <summary>Continue: remembers the stage just played and goes to the shop.</summary>
    public void ShopScene()
    {
        Prefs.SetString(StoredKeys.PreviousScene, SceneNames.Mom);
        SceneManager.LoadScene(SceneNames.Shop);
    }

    /// <summary>Opens the privacy-policy page in the browser.</summary>
    public void PrivacyPolicyLink() => Application.OpenUrl(GameSettings.Current.PrivacyPolicyUrl);

    private static void CountLevelCompleted()
    {
        var level = Prefs.GetInt(StoredKeys.LevelNumber);
        AnalyticsManager.LogLevelCompleteSuccessful(level);
        Prefs.SetInt(StoredKeys.LevelNumber, level + 1);
    }

    private void ShowReward(int reward)
    {
        Prefs.SetInt(StoredKeys.Cash, reward);
        SetRewardLabel(reward);
    }

    private void SetRewardLabel(int reward)
    {
        if (cashReward is not null)
        {
            cashReward.Value = reward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
