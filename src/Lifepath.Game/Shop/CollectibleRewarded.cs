using Lifepath.Game.Audio;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Shop;

/// <summary>
/// A shop box unlocked by watching a rewarded advertisement instead of paying: standing on it
/// fills its ring over <see cref="FillDuration"/> seconds, and a full ring offers the
/// advertisement once per stay. Watching it unlocks the box for good (stored and flushed).
/// </summary>
public sealed class CollectibleRewarded : Behaviour
{
    /// <summary>The tag of the object whose stay fills the ring.</summary>
    public const string PlayerTag = "Player";

    /// <summary>Identity in the stored key and the placement name.</summary>
    public int BoxId;

    /// <summary>The ring that fills while the player stands on the box; its parent is the ring display.</summary>
    public WorldFill Gauge = null!;

    /// <summary>Seconds of standing needed to offer the advertisement.</summary>
    public float FillDuration = 3f;

    /// <summary>The press button on top of the box.</summary>
    public GameObject CubeButton = null!;

    /// <summary>The item revealed when unlocked.</summary>
    public GameObject RewardItem = null!;

    /// <summary>Decorations hidden once unlocked.</summary>
    public GameObject[] ThingsToturnOff = [];

    /// <summary>Colour of the button's cap while down.</summary>
    public Color PressedColor = new(0.3f, 0.8f, 0.35f);

    /// <summary>Colour of the button's cap while up.</summary>
    public Color UnPressedColor = new(0.95f, 0.75f, 0.2f);

    /// <summary>Celebration shown when the item is granted.</summary>
    public GameObject? Confetti;

    /// <summary>Local position of the press button when up.</summary>
    public Vector3 OriginalPosition;

    /// <summary>Local position of the press button when down: 0.1 lower.</summary>
    public Vector3 PressedPosition;

    private readonly BoxButton button = new();
    private bool isPlayerInside;
    private bool rewardedShown;
    private float currentFillAmount;
    private float fillSpeed;
    private string completionStatusKey = "";
    private string placementName = "";
    private Action? userReward;

    /// <summary>The ring's fill, 0..1.</summary>
    public float CurrentFillAmount => currentFillAmount;

    /// <summary>The reward action: unlocks the box for good and shows its item.</summary>
    public void RewardUser()
    {
        if (completionStatusKey.Length == 0)
        {
            completionStatusKey = StoredKeys.BoxCompletionStatus(BoxId);
        }

        // The reward can arrive after the advertisement outlived the shop: it is still the player's.
        if (IsDestroyed)
        {
            Prefs.SetInt(completionStatusKey, 1);
            Prefs.Save();
            return;
        }

        Gauge.Transform.Parent?.GameObject.SetActive(false);
        CubeButton.SetActive(false);
        RewardItem.SetActive(true);
        Host.Find<SoundManager>()?.PlayUpgradeSound();
        Prefs.SetInt(completionStatusKey, 1);
        Prefs.Save();
        TurnOffExtras();
        Confetti?.SetActive(true);
    }

    /// <summary>Offers the advertisement, once per stay on the box.</summary>
    public void TaskCompletedAction()
    {
        if (rewardedShown)
        {
            return;
        }

        rewardedShown = true;
        if (Host.Find<ShopHandler>() is { } handler)
        {
            handler.CurrentReward = this;
        }

        Host.Find<AdsManager>()?.ShowRewarded(userReward ??= RewardUser, placementName);
    }

    /// <summary>Sets the ring's fill to the current amount.</summary>
    public void FillImage() => Gauge.FillAmount = currentFillAmount;

    /// <summary>Empties the ring at once.</summary>
    public void ResetFillImage()
    {
        currentFillAmount = 0f;
        Gauge.FillAmount = 0f;
    }

    /// <summary>Moves the press button down and colours it, once.</summary>
    public void PressDown() => button.Set(CubeButton, true, PressedPosition, PressedColor);

    /// <summary>Brings the press button back up, once.</summary>
    public void ResetPressDown() => button.Set(CubeButton, false, OriginalPosition, UnPressedColor);

    /// <summary>Hides the box's own mesh, collider and decorations.</summary>
    public void TurnOffExtras() => BoxButton.HideBody(this, ThingsToturnOff);

    /// <inheritdoc />
    protected override void Start()
    {
        completionStatusKey = StoredKeys.BoxCompletionStatus(BoxId);
        placementName = Placements.ShopItem(BoxId);
        currentFillAmount = 0f;
        if (FillDuration > 0f && float.IsFinite(FillDuration))
        {
            fillSpeed = 1f / FillDuration;
        }
        else
        {
            Log.Warning($"Rewarded shop box {BoxId} has a fill time of {FillDuration} seconds; its ring fills at once instead.");
            fillSpeed = float.MaxValue;
        }

        OriginalPosition = CubeButton.Transform.LocalPosition;
        PressedPosition = OriginalPosition - BoxButton.PressDepth;
        rewardedShown = false;
        button.Attach(CubeButton);

        // A missing key means the player never got this far: the scene's own set-up stands.
        if (!Prefs.HasKey(completionStatusKey))
        {
            return;
        }

        if (Prefs.GetInt(completionStatusKey) == 1)
        {
            TurnOffExtras();
            CubeButton.SetActive(false);
            RewardItem.SetActive(true);
        }
        else
        {
            CubeButton.SetActive(true);
            RewardItem.SetActive(false);
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (isPlayerInside)
        {
            currentFillAmount = Math.Clamp(currentFillAmount + (fillSpeed * Time.DeltaTime), 0f, 1f);
            FillImage();
            if (currentFillAmount >= 1f)
            {
                TaskCompletedAction();
            }

            PressDown();
        }
        else
        {
            ResetFillImage();
            ResetPressDown();
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(PlayerTag))
        {
            isPlayerInside = true;
        }
    }

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(PlayerTag))
        {
            isPlayerInside = false;
            rewardedShown = false;
        }
    }
}
