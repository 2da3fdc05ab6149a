using System.Collections;
using System.Globalization;
using Lifepath.Game.Audio;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Shop;

/// <summary>
/// A box on the shop floor bought with cash. While the player stands on it, up to 10 cash a frame
/// goes from the wallet into it until it is paid off or the wallet is empty; a step never takes
/// more than the wallet holds or the box still needs, so wallet plus paid-in stays the same. The
/// amount paid is stored with the wallet after every step, so a box can be paid off over several
/// visits and survives a crash mid-purchase. A paid box opens for good and shows its reward item.
/// </summary>
public sealed class CollectibleBox : Behaviour
{
    /// <summary>The tag the shop handler recognises boxes by.</summary>
    public const string BoxTag = "CollectibleBox";

    /// <summary>Most cash paid in per frame of standing on the box.</summary>
    public const int StepAmount = 10;

    private const string NotPurchased = "false";
    private const string Purchased = "True";

    /// <summary>The price; a multiple of <see cref="StepAmount"/>.</summary>
    public int RequiredMoney;

    /// <summary>The box's identity in the stored keys; unique per box.</summary>
    public int BoxID;

    /// <summary>Shows the price.</summary>
    public TextLabel RequiredMoneyText = null!;

    /// <summary>Shows the amount paid in.</summary>
    public TextLabel SpentMoneyText = null!;

    /// <summary>The progress fill; its parent is the whole progress display.</summary>
    public WorldFill FillImage = null!;

    /// <summary>Amount paid in so far (stored).</summary>
    public int SpentMoney;

    /// <summary>The box's working copy of the wallet.</summary>
    public int PlayerMoney;

    /// <summary>Local position of the press button when up.</summary>
    public Vector3 OriginalPosition;

    /// <summary>Local position of the press button when down: 0.1 lower.</summary>
    public Vector3 PressedPosition;

    /// <summary>The press button on top of the box.</summary>
    public GameObject CubeButton = null!;

    /// <summary>The item revealed when the box is bought.</summary>
    public GameObject RewardItem = null!;

    /// <summary>Decorations hidden once the box is bought.</summary>
    public GameObject[] ThingsToturnOff = [];

    /// <summary>Colour of the button's cap while down.</summary>
    public Color PressedColor = new(0.3f, 0.8f, 0.35f);

    /// <summary>Colour of the button's cap while up.</summary>
    public Color UnPressedColor = new(0.9f, 0.3f, 0.3f);

    /// <summary>First-visit guidance toward a box, hidden once one is bought.</summary>
    public GameObject? Arrows;

    /// <summary>First-visit guidance onward (to the exit), shown once a box is bought.</summary>
    public GameObject? Arrows1;

    /// <summary>Celebration shown whenever the box is shown as bought.</summary>
    public GameObject? Confetti;

    private bool isPurchasing;
    private string isPurchased = NotPurchased;
    private readonly BoxButton button = new();
    private Coroutine? purchaseRoutine;
    private int keysFor = int.MinValue;
    private string spentKey = "";
    private string purchasedKey = "";
    private int shownRequired = int.MinValue;
    private int shownSpent = int.MinValue;

    /// <summary>True while a hold-to-buy routine has been started and not reset, including when it stalled on an empty wallet.</summary>
    public bool IsPurchasing => isPurchasing;

    /// <summary>True once the box is bought (now or on an earlier visit).</summary>
    public bool IsPurchased => IsOwned(isPurchased);

    /// <summary>Reads the wallet, the amount paid and whether the box is owned, and shows the box accordingly.</summary>
    public void LoadProgress()
    {
        UseKeys();
        PlayerMoney = Host.Find<ShopHandler>() is { } handler ? handler.Money : Prefs.GetInt(StoredKeys.PlayerMoney);
        SpentMoney = Prefs.GetInt(spentKey, 0);
        isPurchased = ReadPurchased();
        if (IsOwned(isPurchased))
        {
            RewardItem.SetActive(true);
            CubeButton.SetActive(false);
            ProgressDisplay?.SetActive(false);
            TurnOffExtras();
        }
        else
        {
            RewardItem.SetActive(false);
            CubeButton.SetActive(true);
        }
    }

    /// <summary>Shows the price, the amount paid and the fill.</summary>
    public void UpdateUI()
    {
        if (RequiredMoney != shownRequired)
        {
            shownRequired = RequiredMoney;
            RequiredMoneyText.Text = RequiredMoney.ToString(CultureInfo.InvariantCulture);
        }

        if (SpentMoney != shownSpent)
        {
            shownSpent = SpentMoney;
            SpentMoneyText.Text = SpentMoney.ToString(CultureInfo.InvariantCulture);
        }

        // A free box (price 0) counts as full rather than dividing by zero.
        FillImage.FillAmount = RequiredMoney > 0 ? Math.Clamp((float)SpentMoney / RequiredMoney, 0f, 1f) : 1f;
    }

    /// <summary>Starts paying in, unless a purchase is already under way (or stalled) or the box is owned.</summary>
    public void TryPurchase()
    {
        if (isPurchasing || isPurchased != NotPurchased)
        {
            return;
        }

        if (purchaseRoutine is not null)
        {
            StopCoroutine(purchaseRoutine);
        }

        purchaseRoutine = StartCoroutine(SpendMoney());
    }

    /// <summary>Ends the purchase when the player steps off: the routine stops and the button comes back up.</summary>
    public void StopPurchase()
    {
        if (purchaseRoutine is null)
        {
            return;
        }

        StopCoroutine(purchaseRoutine);
        purchaseRoutine = null;
        isPurchasing = false;
        ResetPressDown();
        Log.Info("Purchase stopped on trigger exit.");
    }

    /// <summary>Writes the wallet and the box's progress and flushes them to disk.</summary>
    public void SaveProgress()
    {
        UseKeys();

        // No clamp to 0 here: steps never take the wallet below zero, and a wallet already in debt
        // from a bad ending must stay in debt rather than be forgiven by buying a paid-off box.
        if (Host.Find<ShopHandler>() is { } handler)
        {
            handler.Money = PlayerMoney;
            handler.ShowWallet(PlayerMoney);
        }

        Prefs.SetInt(StoredKeys.PlayerMoney, PlayerMoney);
        Prefs.SetInt(spentKey, SpentMoney);
        Prefs.SetString(purchasedKey, isPurchased);
        Prefs.Save();
    }

    /// <summary>Moves the press button down and colours it, once.</summary>
    public void PressDown() => button.Set(CubeButton, true, PressedPosition, PressedColor);

    /// <summary>Brings the press button back up, once.</summary>
    public void ResetPressDown() => button.Set(CubeButton, false, OriginalPosition, UnPressedColor);

    /// <summary>Hides what a bought box no longer needs, moves the first-visit guidance on, and celebrates.</summary>
    public void TurnOffExtras()
    {
        BoxButton.HideBody(this, ThingsToturnOff);
        if (Prefs.GetInt(StoredKeys.Tutorial, 0) == 0)
        {
            Log.Info("In Arrow Check");
            Arrows?.SetActive(false);
            Arrows1?.SetActive(true);
            Prefs.SetInt(StoredKeys.Tutorial, 1);
        }

        Confetti?.SetActive(true);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (RequiredMoney <= 0 || RequiredMoney % StepAmount != 0)
        {
            Log.Warning($"Shop box {BoxID} costs {RequiredMoney}, which is not a positive multiple of {StepAmount}; it is paid in steps of {StepAmount} and counts as bought once they reach the price.");
        }

        OriginalPosition = CubeButton.Transform.LocalPosition;
        PressedPosition = OriginalPosition - BoxButton.PressDepth;
        button.Attach(CubeButton);
        LoadProgress();
        UpdateUI();
    }

    private GameObject? ProgressDisplay => FillImage.Transform.Parent?.GameObject;

    private static bool IsOwned(string value) => value is "true" or Purchased;

    private IEnumerator SpendMoney()
    {
        isPurchasing = true;
        Log.Info("Running Couroutine :: In spend Money");
        while (SpentMoney < RequiredMoney && PlayerMoney > 0 && isPurchased == NotPurchased)
        {
            // Bills pay 5, so a wallet off the grid of 10 is normal: its last step pays what is left.
            var step = (int)Math.Min(StepAmount, Math.Min(PlayerMoney, (long)RequiredMoney - SpentMoney));
            SpentMoney += step;
            PlayerMoney -= step;
            UpdateUI();
            SaveProgress();
            PressDown();

            // Opened in the frame the last payment lands: stepping off that very frame must not
            // leave a paid-off box closed.
            if (SpentMoney >= RequiredMoney)
            {
                break;
            }

            yield return null;
        }

        // Reaching the price completes the box; an amount already past it (a price changed since it
        // was paid into, or one off the grid of 10) completes it too instead of leaving it stuck.
        if (SpentMoney >= RequiredMoney)
        {
            // The routine is over; nothing is left for stepping off to stop.
            purchaseRoutine = null;
            isPurchasing = false;
            isPurchased = Purchased;
            Log.Info("Purchase Complete!");
            CubeButton.SetActive(false);
            ProgressDisplay?.SetActive(false);
            RewardItem.SetActive(true);
            TurnOffExtras();
            SaveProgress();
            Host.Find<SoundManager>()?.PlayUpgradeSound();
        }

        // Otherwise the wallet ran dry: isPurchasing stays set, so the box takes nothing more until
        // the player steps off and on again.
    }

    private string ReadPurchased()
    {
        var stored = Prefs.GetString(purchasedKey, NotPurchased);
        if (IsOwned(stored) || stored == NotPurchased)
        {
            return stored;
        }

        // Anything else would show the box as not bought yet refuse every payment; read it as not bought.
        Log.Warning($"Shop box {BoxID}: \"{purchasedKey}\" holds \"{stored}\", which is neither \"True\" nor \"false\"; the box is treated as not bought yet.");
        return NotPurchased;
    }

    private void UseKeys()
    {
        if (keysFor == BoxID)
        {
            return;
        }

        keysFor = BoxID;
        spentKey = StoredKeys.SpentMoney(BoxID);
        purchasedKey = StoredKeys.IsPurchased(BoxID);
    }
}
