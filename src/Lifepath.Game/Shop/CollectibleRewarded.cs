using Lifepath.Game.Audio;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Shop;

/// <summary>
/// A shop box unlocked by watching a rewarded advertisement instead of paying: standing on it
/// fills its ring over <see cref="fillDuration"/> seconds, and a full ring offers the
/// advertisement once per stay. Watching it unlocks the box for good (stored and flushed).
/// </summary>
public sealed class CollectibleRewarded : Behaviour
{
    /// <summary>The tag of the object whose stay fills the ring.</summary>
    public const string PlayerTag = "Player";

    /// <summary>Identity in the stored key and the placement name.</summary>
    public int boxId;

    /// <summary>The ring that fills while the player stands on the box; its parent is the ring display.</summary>
    public WorldFill fillImage = null!;

    /// <summary>Seconds of standing needed to offer the advertisement.</summary>
    public float fillDuration = 3f;

    /// <summary>The press button on top of the box.</summary>
    public GameObject cubeButton = null!;

    /// <summary>The item revealed when unlocked.</summary>
    public GameObject RewardItem = null!;

    /// <summary>Decorations hidden once unlocked.</summary>
    public GameObject[] thingsToturnOff = [];

    /// <summary>Colour of the button's cap while down.</summary>
    public Color pressedColor = new(0.3f, 0.8f, 0.35f);

    /// <summary>Colour of the button's cap while up.</summary>
    public Color unPressedColor = new(0.95f, 0.75f, 0.2f);

    /// <summary>Celebration shown when the item is granted.</summary>
    public GameObject? Confetti;

    /// <summary>Local position of the press button when up.</summary>
    public Vector3 originalPosition;

    /// <summary>Local position of the press button when down: 0.1 lower.</summary>
    public Vector3 pressedPosition;

    private readonly BoxButton button = new();
    private bool isPlayerInside;
    private bool RewardedShown;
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
            completionStatusKey = StoredKeys.BoxCompletionStatus(boxId);
        }

        // The reward can arrive after the advertisement outlived the shop: it is still the player's.
        if (IsDestroyed)
        {
            Prefs.SetInt(completionStatusKey, 1);
            Prefs.Save();
            return;
        }

        fillImage.Transform.Parent?.GameObject.SetActive(false);
        cubeButton.SetActive(false);
        RewardItem.SetActive(true);
        Host.Find<SoundManager>()?.PlayUpgradeSound();
        Prefs.SetInt(completionStatusKey, 1);
        Prefs.Save();
        turnOffExtras();
        Confetti?.SetActive(true);
    }

    /// <summary>Offers the advertisement, once per stay on the box.</summary>
    public void TaskCompletedAction()
    {
        if (RewardedShown)
        {
            return;
        }

        RewardedShown = true;
        if (Host.Find<shopHandeler>() is { } handler)
        {
            handler.currentReward = this;
        }

        Host.Find<AdsManager>()?.ShowRewarded(userReward ??= RewardUser, placementName);
    }

    /// <summary>Sets the ring's fill to the current amount.</summary>
    public void FillImage() => fillImage.FillAmount = currentFillAmount;

    /// <summary>Empties the ring at once.</summary>
    public void ResetFillImage()
    {
        currentFillAmount = 0f;
        fillImage.FillAmount = 0f;
    }

    /// <summary>Moves the press button down and colours it, once.</summary>
    public void PressDown() => button.Set(cubeButton, true, pressedPosition, pressedColor);

    /// <summary>Brings the press button back up, once.</summary>
    public void ResetPressDown() => button.Set(cubeButton, false, originalPosition, unPressedColor);

    /// <summary>Hides the box's own mesh, collider and decorations.</summary>
    public void turnOffExtras() => BoxButton.HideBody(this, thingsToturnOff);

    /// <inheritdoc />
    protected override void Start()
    {
        completionStatusKey = StoredKeys.BoxCompletionStatus(boxId);
        placementName = Placements.ShopItem(boxId);
        currentFillAmount = 0f;
        if (fillDuration > 0f && float.IsFinite(fillDuration))
        {
            fillSpeed = 1f / fillDuration;
        }
        else
        {
            Log.Warning($"Rewarded shop box {boxId} has a fill time of {fillDuration} seconds; its ring fills at once instead.");
            fillSpeed = float.MaxValue;
        }

        originalPosition = cubeButton.Transform.LocalPosition;
        pressedPosition = originalPosition - BoxButton.PressDepth;
        RewardedShown = false;
        button.Attach(cubeButton);

        // A missing key means the player never got this far: the scene's own set-up stands.
        if (!Prefs.HasKey(completionStatusKey))
        {
            return;
        }

        if (Prefs.GetInt(completionStatusKey) == 1)
        {
            turnOffExtras();
            cubeButton.SetActive(false);
            RewardItem.SetActive(true);
        }
        else
        {
            cubeButton.SetActive(true);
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
            RewardedShown = false;
        }
    }
}
