using System.Globalization;
using Lifepath.Game.Monetization.Ads;

namespace Lifepath.Game.Shared;

/// <summary>
/// The level HUD: level and cash labels, the restart button and the three upgrade cards. Every
/// cash pickup of a stage reports here through <see cref="UpdateCash"/>; the last HUD created is
/// the one registered.
/// </summary>
public sealed class GamePlayScript : Behaviour
{
    /// <summary>"LEVEL " and the level being played, counted from 1.</summary>
    public Text LevelNumber = null!;

    /// <summary>The wallet balance.</summary>
    public Text Cash = null!;

    /// <summary>The charm upgrade card.</summary>
    public GameObject CharmButton = null!;

    /// <summary>The speed upgrade card.</summary>
    public GameObject SpeedButton = null!;

    /// <summary>The health upgrade card.</summary>
    public GameObject HealthButton = null!;

    /// <summary>The charm card's level.</summary>
    public Text CharmText = null!;

    /// <summary>The speed card's level.</summary>
    public Text SpeedText = null!;

    /// <summary>The health card's level.</summary>
    public Text HealthText = null!;

    private int a;
    private int b;

    /// <summary>Adds to the wallet and shows the new balance; each call reads the stored balance, so pickups in one frame all count.</summary>
    public void UpdateCash(int amount)
    {
        a = Prefs.GetInt(StoredKeys.PlayerMoney);
        b = Wallet.Add(a, amount);
        Prefs.SetInt(StoredKeys.PlayerMoney, b);
        ShowBalance(b);
    }

    /// <summary>Shows the stored balance again, for code that moved the wallet itself (an end screen's count).</summary>
    public void RefreshCash() => ShowBalance(Prefs.GetInt(StoredKeys.PlayerMoney));

    /// <summary>Reloads the level being played, then asks for the restart interstitial in the same frame.</summary>
    public void RestartLevel()
    {
        SceneManager.LoadScene(SceneManager.GetActiveScene().Name);
        Host.Find<AdsManager>()?.ShowInterstitial(Placements.LevelRestartInterstitial);
    }

    /// <summary>Offers the charm upgrade for a rewarded advertisement.</summary>
    public void PressedCharm() => Host.Find<AdsManager>()?.ShowRewarded(RewardCharm, Placements.CharmCard);

    /// <summary>Offers the speed upgrade for a rewarded advertisement.</summary>
    public void PressedSpeed() => Host.Find<AdsManager>()?.ShowRewarded(RewardSpeed, Placements.SpeedCard);

    /// <summary>Offers the health upgrade for a rewarded advertisement.</summary>
    public void PressedHealth() => Host.Find<AdsManager>()?.ShowRewarded(RewardHealth, Placements.HealthCard);

    /// <summary>Raises the charm card by one level.</summary>
    public void RewardCharm() => Raise(StoredKeys.Charm, CharmText);

    /// <summary>Raises the speed card by one level.</summary>
    public void RewardSpeed() => Raise(StoredKeys.Speed, SpeedText);

    /// <summary>Raises the health card by one level.</summary>
    public void RewardHealth() => Raise(StoredKeys.Health, HealthText);

    /// <summary>Hides the three cards.</summary>
    public void DeactivateCharms()
    {
        CharmButton?.SetActive(false);
        SpeedButton?.SetActive(false);
        HealthButton?.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.LastWins);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        ShowCardLevel(CharmText, StoredKeys.Charm);
        ShowCardLevel(HealthText, StoredKeys.Health);
        ShowCardLevel(SpeedText, StoredKeys.Speed);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (LevelNumber is not null)
        {
            LevelNumber.Value = "LEVEL " + Decimal(Prefs.GetInt(StoredKeys.LevelNumber) + 1);
        }

        ShowBalance(Prefs.GetInt(StoredKeys.PlayerMoney));
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);

    private void Raise(string key, Text? label)
    {
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        ShowCardLevel(label, key);
    }

    private void ShowCardLevel(Text? label, string key)
    {
        if (label is not null)
        {
            label.Value = "LVL " + Decimal(Prefs.GetInt(key) + 1);
        }
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void ShowBalance(int balance)
    {
        if (Cash is not null)
        {
            Cash.SetNumber(balance);
        }
    }
}
