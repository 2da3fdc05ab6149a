using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The bar: its value, its tween, and in "Baby Raise" the mom status with its looks and colours.</summary>
public sealed partial class BabyManager
{
    private const float BarSeconds = 0.5f;

    private static readonly Color Red = new(1f, 0f, 0f, 1f);
    private static readonly Color Yellow = new(1f, 0.92156863f, 0.015686275f, 1f);
    private static readonly Color Green = new(0f, 1f, 0f, 1f);
    private static readonly Color Cyan = new(0f, 1f, 1f, 1f);

    // Prepared with the scene, so the first gate moves the bar without making a tween.
    private TweenHandle? barTween = Tween.Prepare();

    /// <summary>Moves the bar by target; in "Baby Raise" a fall below 0 fails the level.</summary>
    public void LerpBar(float target)
    {
        var v = Happiness + target;
        Happiness = v;
        if (Variant.BarIsMomStatus)
        {
            MomStatus();
            ColourStatus(v);
        }
        else
        {
            Happiness = MathUtil.Clamp01(v);
        }

        if (Fill is not null)
        {
            barTween = Tween.FillAmount(Fill, Happiness, BarSeconds, barTween);
        }
    }

    /// <summary>Shows the mom look, label and baby look of the band the status is in.</summary>
    public void MomStatus()
    {
        var v = Happiness;
        if (v < 0f)
        {
            RaisemomAnim?.SetBool(AnimParams.Sad, false);
            if (!IsFly)
            {
                BadBaby?.GetComponentInChildren<Animator>(includeInactive: true)?.SetTrigger(AnimParams.Idle);
            }

            LevelFailed();
        }

        if (v > 0.4f && v < 0.6f)
        {
            RaisemomAnim?.SetBool(AnimParams.Happy, true);
            Band(good: true, NeutralMom, "Neutral Mom");
        }

        if (v >= 0.2f && v <= 0.4f)
        {
            SetMood(sad: true, happy: false);
            Band(good: false, BadMom, "Bad Mom");
        }

        if (v >= 0f && v < 0.2f)
        {
            SetMood(sad: true, happy: false);
            Band(good: false, EvilMom, "Evil Mom");
        }

        if (v >= 0.6f && v <= 0.8f)
        {
            SetMood(sad: true, happy: true);
            Band(good: true, GoodMom, "Good Mom");
        }

        if (v > 0.8f)
        {
            SetMood(sad: true, happy: true);
            Band(good: true, AngelMom, "Angel Mom");
        }
    }

    // The tests mix float and double bounds on purpose: 0.4 stored as a float reads as just above
    // 0.4 to the yellow test, and 0.8 as just above 0.8 to the green one, so the bar at those two
    // values looks the way players have always seen it.
    private void ColourStatus(float v)
    {
        var clampedFromAbove = false;
        if (v < 0f)
        {
            if (Gameplay is not null)
            {
                Gameplay.RaycastTarget = false;
            }

            if (Runner is { } runner)
            {
                runner.Speed = 0f;
                runner.Enabled = false;
            }

            Happiness = 0f;
            Paint(Red);
        }
        else if (v > 1f)
        {
            Happiness = 1f;
            clampedFromAbove = true;
        }

        var value = Happiness;
        if (!clampedFromAbove)
        {
            if (value < 0.2f)
            {
                Paint(Red);
            }

            if (value >= 0.2f && value <= 0.4f)
            {
                Paint(OrangeColor);
            }
        }

        if (value > 0.4 && value < 0.6)
        {
            Paint(Yellow);
        }

        if (value >= 0.6f && value <= 0.8)
        {
            Paint(Green);
        }

        if (value > 0.8f)
        {
            Paint(Cyan);
        }
    }

    private void SetMood(bool sad, bool happy)
    {
        RaisemomAnim?.SetBool(AnimParams.Sad, sad);
        RaisemomAnim?.SetBool(AnimParams.Happy, happy);
    }

    private void Band(bool good, GameObject? momLook, string label)
    {
        if (!IsFly)
        {
            Show(GoodBaby, good);
            Show(BadBaby, !good);
        }

        Show(NeutralMom, momLook == NeutralMom);
        Show(GoodMom, momLook == GoodMom);
        Show(AngelMom, momLook == AngelMom);
        Show(BadMom, momLook == BadMom);
        Show(EvilMom, momLook == EvilMom);
        if (MomText is not null)
        {
            MomText.Value = label;
        }
    }

    private void Paint(Color color)
    {
        if (Fill is not null)
        {
            Fill.Color = color;
        }
    }
}
