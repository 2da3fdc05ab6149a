using Lifepath.Game.Ads;
using Lifepath.Game.Analytics;
using Lifepath.Game.Audio;
using Lifepath.Game.Core;
using Lifepath.Game.Support;

namespace Lifepath.Game.Makeover;

/// <summary>The end screens and their buttons.</summary>
public sealed partial class MakeOverLevel
{
    private const int CashPerBill = 20;
    private const int CompletionBonus = 75;

    private bool completed;

    /// <summary>The reward on the complete screen.</summary>
    public Text? cashReward;

    /// <summary>The level-complete screen.</summary>
    public GameObject? completeScreen;

    /// <summary>The level-failed screen.</summary>
    public GameObject? failScreen;

    /// <summary>Opens the failed screen over the defeat jingle; nothing is stored.</summary>
    public void LevelFail()
    {
        SoundManager.instance?.PlayDefeatSound();
        failScreen?.SetActive(true);
        AnalyticsManager.LogLevelCompleteFailed(Prefs.GetInt(StoredKeys.LevelNumber));
    }

    /// <summary>
    /// Opens the complete screen: 20 per bill plus 75, of which the bills paid their share when
    /// taken, so only the 75 is added now. The level counts once, however often it is asked.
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

    /// <summary>Continue: to the shop, remembered as the "Baby" stage, so the cycle goes back to the opening levels.</summary>
    public void NextScene()
    {
        SceneManager.LoadScene(SceneNames.Shop);
        Prefs.SetString(StoredKeys.PreviousScene, SceneNames.Baby);
    }

    /// <summary>Opens the privacy-policy page in the browser.</summary>
    public void PrivacyPolicyLink() => Application.OpenUrl(GameSettings.Current.PrivacyPolicyUrl);
}
