using System.Globalization;
using Lifepath.Game.Audio;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Analytics;

namespace Lifepath.Game.Shared;

/// <summary>
/// The level flow every stage shares, so a stage manager's own operations (its retry, its
/// continue, its end screens) are one call each and every stage stores and reports a level the
/// same way. Each step skips a service that is absent and never throws to its caller.
/// </summary>
public sealed class LevelFlow
{
    private readonly GameHost host;

    private LevelFlow(GameHost host) => this.host = host;

    /// <summary>The host's LevelFlow.</summary>
    public static LevelFlow Of(GameHost host) => host.Registry.Get(static h => new LevelFlow(h));

    /// <summary>The level opens: reports its start with the stored level number and, while "Banner" reads 0, asks for the banner once.</summary>
    public void Begin(bool requestBanner = true) => Begin(host.Prefs.GetInt(StoredKeys.LevelNumber), requestBanner);

    /// <summary>The level opens with a level number of the stage's own choosing (a layout index, say).</summary>
    public void Begin(int levelNumber, bool requestBanner = true)
    {
        AnalyticsManager.Of(host).LogLevelStart(levelNumber);
        if (requestBanner && host.Prefs.GetInt(StoredKeys.Banner) == 0)
        {
            host.Find<AdsManager>()?.ShowBanner();
            host.Prefs.SetInt(StoredKeys.Banner, 1);
        }
    }

    /// <summary>
    /// The level is won: stores the reward in "Cash" (the reward multiplier reads it), adds the
    /// stage's completion bonus to the wallet, reports the completion with the level number as it
    /// stood and raises "LevelNumber" by one. This is where a won level's money lands, whole and
    /// once: the bills paid as they were taken, the bonus now, so the wallet has the reward shown
    /// whatever the player taps afterwards. A count on the screen is only the show.
    /// </summary>
    public void Complete(int reward, int walletBonus = 0)
    {
        host.Prefs.SetInt(StoredKeys.Cash, reward);
        if (walletBonus != 0)
        {
            Wallet.Of(host).Deposit(walletBonus);

            // The HUD stays on screen behind the complete screen; without this it keeps showing
            // the balance from before the bonus while the end screen shows the one after it.
            host.Find<GamePlayScript>()?.RefreshCash();
        }

        var level = host.Prefs.GetInt(StoredKeys.LevelNumber);
        AnalyticsManager.Of(host).LogLevelCompleteSuccessful(level);
        host.Prefs.SetInt(StoredKeys.LevelNumber, level + 1);
    }

    /// <summary>
    /// The win of a stage whose bills paid into the wallet as they were taken: the reward is the
    /// bills' worth plus the completion bonus, shown on the screen's reward text, and only the bonus
    /// goes into the wallet now. Then it completes the level and opens the screen.
    /// </summary>
    public void CompleteWithBills(int bills, int perBill, int bonus, Text? rewardText, GameObject? screen)
    {
        var reward = (bills * perBill) + bonus;
        if (rewardText is not null)
        {
            rewardText.Value = reward.ToString(CultureInfo.InvariantCulture);
        }

        Complete(reward, bonus);
        ShowCompleteScreen(screen);
    }

    /// <summary>Opens a level-complete screen over the victory jingle (which mutes the music under it).</summary>
    public void ShowCompleteScreen(GameObject? screen)
    {
        host.Find<SoundManager>()?.PlayVictorySound();
        screen?.SetActive(true);
    }

    /// <summary>The level is lost: the defeat jingle, the failed screen and the failure report; nothing is stored.</summary>
    public void Fail(GameObject? screen)
    {
        host.Find<SoundManager>()?.PlayDefeatSound();
        screen?.SetActive(true);
        AnalyticsManager.Of(host).LogLevelCompleteFailed(host.Prefs.GetInt(StoredKeys.LevelNumber));
    }

    /// <summary>Retry: brings the music back (the end screen muted it), reloads the active scene and asks for the restart interstitial the stage table gives <paramref name="stage"/>.</summary>
    public void Retry(string stage)
    {
        host.Find<SoundManager>()?.RestartMusic();
        host.SceneLoader.LoadScene(host.SceneLoader.GetActiveScene().Name);
        host.Find<AdsManager>()?.ShowInterstitial(StageDirectory.Of(host).Find(stage)?.RestartInterstitial ?? Placements.LevelRestartInterstitial);
    }

    /// <summary>Asks for the interstitial the stage table gives the level end of <paramref name="stage"/>.</summary>
    public void RequestCompleteInterstitial(string stage) =>
        host.Find<AdsManager>()?.ShowInterstitial(StageDirectory.Of(host).Find(stage)?.CompleteInterstitial ?? Placements.LevelCompleteInterstitial);

    /// <summary>Continue: records the stage just left in "previosScene" (the shop exit routes on it) and opens the shop.</summary>
    public void ContinueToShop(string previousScene)
    {
        host.Prefs.SetString(StoredKeys.PreviousScene, previousScene);
        host.SceneLoader.LoadScene(SceneNames.Shop);
    }

    /// <summary>Opens the privacy-policy page of the build in the browser.</summary>
    public void OpenPrivacyPolicy() => PrivacyPolicyPage.Open(host);
}
