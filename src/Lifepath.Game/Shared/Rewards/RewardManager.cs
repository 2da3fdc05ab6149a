using System.Globalization;
using Lifepath.Game.Monetization.Ads;

namespace Lifepath.Game.Shared.Rewards;

/// <summary>
/// The reward multiplier on a level-complete screen: a slider swings over zones worth x2, x3, x5,
/// x3 and x2 of the level's reward ("Cash"), and the button offers a rewarded advertisement for
/// the amount it points at when pressed. The press stops the swing and locks the amount in; a
/// watched advertisement then makes the level's whole gain that amount. A level that won nothing
/// (or lost money) has nothing to multiply and is offered no multiplier.
/// </summary>
public sealed class RewardManager : Behaviour
{
    private static readonly int[] ZoneFactors = [2, 3, 5, 3, 2];

    /// <summary>The swinging pointer; its range is scene data (the zones are whole values 1 to 5).</summary>
    public Slider Slider = null!;

    /// <summary>The swing is stopped.</summary>
    public bool IsFoundedV;

    /// <summary>Slider units per second.</summary>
    public float Speed = 0.5f;

    /// <summary>The slider value rounded to a whole number (halves to the even neighbour).</summary>
    public float RandomValue;

    /// <summary>Swinging toward the maximum.</summary>
    public bool ForwardSide = true;

    /// <summary>The multiplied amount shown on the button.</summary>
    public Text InButtonValue = null!;

    /// <summary>The multiplied amount for the current zone.</summary>
    public int LevelScore;

    /// <summary>The multiplier button; it works once.</summary>
    public Button DoubleRewardButton = null!;

    /// <summary>Shows the amount locked in by the press.</summary>
    public Text Victoryamount = null!;

    private int pressed;
    private int shownScore = int.MinValue;

    /// <summary>The amount locked in by the press (0 before it).</summary>
    public int Pressed => pressed;

    /// <summary>The x factor of a rounded slider value, or 0 outside the zones.</summary>
    public static int ZoneFactor(float roundedValue)
    {
        for (var zone = 1; zone <= ZoneFactors.Length; zone++)
        {
            if (roundedValue == zone)
            {
                return ZoneFactors[zone - 1];
            }
        }

        return 0;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (Prefs.GetInt(StoredKeys.Cash) <= 0)
        {
            GameObject.SetActive(false);
            return;
        }

        // The button shows, and a press locks, the amount of the zone pointed at from the screen's
        // first frame, before the swing's first step.
        ChangeValues();
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (IsFoundedV || Slider is null)
        {
            return;
        }

        var step = Speed * Time.FixedDeltaTime;
        if (Slider.Value >= Slider.MaxValue)
        {
            ForwardSide = false;
        }
        else if (Slider.Value <= Slider.MinValue)
        {
            ForwardSide = true;
        }

        Slider.Value += ForwardSide ? step : -step;
        ChangeValues();
    }

    /// <summary>Reads the zone the slider points at and shows its amount on the button.</summary>
    public void ChangeValues()
    {
        if (Slider is null)
        {
            return;
        }

        RandomValue = MathF.Round(Slider.Value, MidpointRounding.ToEven);
        var factor = ZoneFactor(RandomValue);
        if (factor == 0)
        {
            if (shownScore != int.MinValue)
            {
                return;
            }

            // The swing starts on the outer edge of an end zone: until it is inside, that zone's
            // amount is the one shown, so a press at once locks what the button says.
            factor = ZoneFactor(Math.Clamp(RandomValue, 1f, ZoneFactors.Length));
        }

        LevelScore = Multiply(Prefs.GetInt(StoredKeys.Cash), factor);
        if (LevelScore != shownScore && InButtonValue is not null)
        {
            // The label changes only when the zone does, not on every step of the swing.
            shownScore = LevelScore;
            InButtonValue.Value = LevelScore.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The multiplier button: stops the swing, locks in the amount it showed and offers the advertisement for it.</summary>
    public void ClickedAmount()
    {
        if (DoubleRewardButton is not null)
        {
            DoubleRewardButton.Interactable = false;
        }

        // The number the player pressed on stays put: a swing running on would change the button
        // under a press that has already been made.
        IsFoundedV = true;
        pressed = LevelScore;
        if (Victoryamount is not null)
        {
            Victoryamount.Value = pressed.ToString(CultureInfo.InvariantCulture);
        }

        Host.Find<AdsManager>()?.ShowRewarded(GiveDoubleReward, Placements.RewardMultiplyerSlider);
    }

    /// <summary>
    /// The advertisement's reward: the level has already put its whole reward ("Cash") into the
    /// wallet, so the rest of the locked-in amount is added and the level's gain is what the
    /// button showed.
    /// </summary>
    public void GiveDoubleReward() => AddToWallet(Math.Max(pressed - Prefs.GetInt(StoredKeys.Cash), 0));

    /// <summary>The locked-in amount in full, for scene events.</summary>
    public void SliderReward() => AddToWallet(pressed);

    /// <summary>Stops the swing.</summary>
    public void FreeReward() => IsFoundedV = true;

    private void AddToWallet(int amount)
    {
        var wallet = (long)Prefs.GetInt(StoredKeys.PlayerMoney) + amount;
        Prefs.SetInt(StoredKeys.PlayerMoney, (int)Math.Clamp(wallet, int.MinValue, int.MaxValue));
    }

    private static int Multiply(int cash, int factor) => (int)Math.Clamp((long)cash * factor, int.MinValue, int.MaxValue);
}
