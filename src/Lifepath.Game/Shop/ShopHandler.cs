using System.Globalization;
using Lifepath.Game.Audio;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Shop;

/// <summary>
/// The shop player's wallet and box contacts: stepping onto a box starts paying into it, stepping
/// off stops. It also runs the guided first visit (a fixed wallet of 2000 and the guidance arrow)
/// and the rewarded +500 cash button.
/// </summary>
public sealed class ShopHandler : Behaviour
{
    /// <summary>What the rewarded cash button grants.</summary>
    public const int CashRewardAmount = 500;

    /// <summary>The wallet a guided first visit starts with, whatever was stored before.</summary>
    public const int FirstVisitWallet = 2000;

    /// <summary>The wallet as last read from the stored "PlayerMoney".</summary>
    public int Money;

    /// <summary>Shows the wallet.</summary>
    public Text WalletLabel = null!;

    /// <summary>Interface hidden during the first visit.</summary>
    public GameObject[] TutorialElements = [];

    /// <summary>First-visit guidance arrow, shown by <see cref="DisableElements"/>.</summary>
    public GameObject? Arrows;

    /// <summary>Skips the first-visit set-up (for trying the shop out).</summary>
    public bool IsTesting;

    /// <summary>Played when the rewarded cash is granted.</summary>
    public ParticleSystem? Particle;

    /// <summary>The rewarded box that last offered its advertisement.</summary>
    public CollectibleRewarded? CurrentReward;

    private int tutorial;
    private int shownWallet = int.MinValue;
    private CollectibleBox? boxUnderfoot;

    /// <summary>Asks for a rewarded advertisement that pays <see cref="CashRewardAmount"/>.</summary>
    public void CashReward() => Host.Find<AdsManager>()?.ShowRewarded(Reward500, Placements.CashRewardButton);

    /// <summary>The rewarded cash: +500 in the stored wallet, shown at once, with a burst and the upgrade cue.</summary>
    public void Reward500()
    {
        var total = Wallet.Of(Host).Deposit(CashRewardAmount);
        ShowWallet(total);
        Money = total;

        // A box being paid into saves its own copy of the wallet every frame; without the reward in
        // that copy its next step would write the old balance back and the 500 would be lost.
        if (boxUnderfoot is { IsDestroyed: false } box)
        {
            box.PlayerMoney = Wallet.Add(box.PlayerMoney, CashRewardAmount);
        }

        Particle?.Play();
        Host.Find<SoundManager>()?.PlayUpgradeSound();
    }

    /// <summary>Hides the interface the first visit does without and shows the guidance arrow.</summary>
    public void DisableElements()
    {
        foreach (var element in TutorialElements)
        {
            element?.SetActive(false);
        }

        Arrows?.SetActive(true);
    }

    /// <summary>Shows an amount in the wallet label (the text is only rebuilt when it changes).</summary>
    internal void ShowWallet(int amount)
    {
        if (amount == shownWallet || WalletLabel is null)
        {
            return;
        }

        shownWallet = amount;
        WalletLabel.Value = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <inheritdoc />
    protected override void Awake() => Host.Registry.Claim(this, DuplicateRule.FirstWins);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (Prefs.GetInt(StoredKeys.Banner) == 0)
        {
            Host.Find<AdsManager>()?.ShowBanner();
            Prefs.SetInt(StoredKeys.Banner, 1);
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        tutorial = Prefs.GetInt(StoredKeys.Tutorial, 0);
        if (tutorial == 0 && !IsTesting)
        {
            // Marked as given the moment it is given, and saved at once: a visit cut short (the
            // program closed before a box was bought or the exit reached) must not reset the
            // wallet to the fixed amount again on the next visit.
            if (Prefs.GetInt(StoredKeys.FirstVisitCash) == 0)
            {
                Prefs.SetInt(StoredKeys.PlayerMoney, FirstVisitWallet);
                Prefs.SetInt(StoredKeys.FirstVisitCash, 1);
                Prefs.Save();
            }

            DisableElements();
        }

        ShowWallet(Prefs.GetInt(StoredKeys.PlayerMoney));
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(CollectibleBox.BoxTag))
        {
            return;
        }

        Money = Prefs.GetInt(StoredKeys.PlayerMoney);
        if (other.GetComponent<CollectibleBox>() is { } box)
        {
            Log.Info("Trigger Entered :: Loading Progress :: " + other.Tag);
            boxUnderfoot = box;
            box.LoadProgress();
            box.TryPurchase();
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(CollectibleBox.BoxTag) || other.GetComponent<CollectibleBox>() is not { } box)
        {
            return;
        }

        if (boxUnderfoot == box)
        {
            boxUnderfoot = null;
        }

        // Buying a box turns its collider off, which reads as stepping off it; a bought box ends quietly.
        if (box.IsPurchased)
        {
            return;
        }

        Log.Info("Trigger Exit :: Stop Purchase :: " + other.Tag);
        box.StopPurchase();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Host.Registry.Release(this);
}
