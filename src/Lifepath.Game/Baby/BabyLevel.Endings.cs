using Lifepath.Game.Ads;
using Lifepath.Game.Analytics;
using Lifepath.Game.Audio;
using Lifepath.Game.Core;
using Lifepath.Game.Support;

namespace Lifepath.Game.Baby;

/// <summary>The end screens and their buttons.</summary>
public sealed partial class BabyLevel
{
    private const int CashPerBill = 20;
    private const int CompletionBonus = 75;

    private bool completed;

    /// <summary>
    /// Opens the complete screen: the reward is 20 per bill plus 75, and since every bill already
    /// paid its 20 into the wallet, only the 75 is added now. Counts the level once, however many
    /// end triggers and scene events ask.
    /// </summary>
    public void LevelComplete()
    {
        if (completed)
        {
            return;
        }

        completed = true;
        var reward = (cash * CashPerBill) + CompletionBonus;
        if (cashReward is not null)
        {
            cashReward.Value = reward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        Prefs.SetInt(StoredKeys.Cash, reward);
        Prefs.SetInt(StoredKeys.PlayerMoney, Prefs.GetInt(StoredKeys.PlayerMoney) + CompletionBonus);
        var level = Prefs.GetInt(StoredKeys.LevelNumber);
        AnalyticsManager.LogLevelCompleteSuccessful(level);
        Prefs.SetInt(StoredKeys.LevelNumber, level + 1);
        SoundManager.instance?.PlayVictorySound();
        completeScreen?.SetActive(true);
    }

    /// <summary>Opens the failed screen over the defeat jingle; nothing is stored.</summary>
    public void LevelFail()
    {
        SoundManager.instance?.PlayDefeatSound();
        failScreen?.SetActive(true);
        AnalyticsManager.LogLevelCompleteFailed(Prefs.GetInt(StoredKeys.LevelNumber));
    }

    /// <summary>The failed screen two seconds from now, time for the fall to play.</summary>
    public void DelayLevelFail() => Invoke(nameof(LevelFail), 2f);

    /// <summary>The complete screen four seconds from now, for scene events.</summary>
    public void CompleteDelay() => Invoke(nameof(LevelComplete), 4f);

    /// <summary>Continue: remembers the stage and goes to the shop, from where the cycle returns to the opening levels.</summary>
    public void NextScene()
    {
        Prefs.SetString(StoredKeys.PreviousScene, SceneNames.Baby);
        SceneManager.LoadScene(SceneNames.Shop);
    }

    /// <summary>Retry: brings the music back, reloads the level and asks for the restart interstitial.</summary>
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

    /// <summary>Opens the privacy-policy page in the browser.</summary>
    public void PrivacyPolicyLink() => Application.OpenUrl(GameSettings.Current.PrivacyPolicyUrl);
}
