namespace Lifepath.Game.Stages.Baby;

/// <summary>The bar: its value, its tween, and in "Baby Raise" the mom status with its looks and colours.</summary>
public sealed partial class babyManager
{
    private const float BarSeconds = 0.5f;

    private static readonly Color Red = new(1f, 0f, 0f, 1f);
    private static readonly Color Yellow = new(1f, 0.92156863f, 0.015686275f, 1f);
    private static readonly Color Green = new(0f, 1f, 0f, 1f);
    private static readonly Color Cyan = new(0f, 1f, 1f, 1f);

    private TweenHandle? barTween;

    /// <summary>Moves the bar by target; in "Baby Raise" a fall below 0 fails the level.</summary>
    public void LerpBar(float target)
    {
        var v = oldtarget + target;
        oldtarget = v;
        if (IsBabyRaise)
        {
            MomStatus();
            ColourStatus(v);
        }
        else
        {
            oldtarget = MathUtil.Clamp01(v);
        }

        if (fill is not null)
        {
            barTween = Tween.FillAmount(fill, oldtarget, BarSeconds, barTween);
        }
    }

    /// <summary>Shows the mom look, label and baby look of the band the status is in.</summary>
    public void MomStatus()
    {
        var v = oldtarget;
        if (v < 0f)
        {
            raisemomAnim?.SetBool("Sad", false);
            if (!IsFly)
            {
                badBaby?.GetComponentInChildren<Animator>(includeInactive: true)?.SetTrigger("idle");
            }

            LevelFailed();
        }

        if (v > 0.4f && v < 0.6f)
        {
            raisemomAnim?.SetBool("Happy", true);
            Band(good: true, neutralMom, "Neutral Mom");
        }

        if (v >= 0.2f && v <= 0.4f)
        {
            SetMood(sad: true, happy: false);
            Band(good: false, badMom, "Bad Mom");
        }

        if (v >= 0f && v < 0.2f)
        {
            SetMood(sad: true, happy: false);
            Band(good: false, evilMom, "Evil Mom");
        }

        if (v >= 0.6f && v <= 0.8f)
        {
            SetMood(sad: true, happy: true);
            Band(good: true, goodMom, "Good Mom");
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
            if (gameplay is not null)
            {
                gameplay.RaycastTarget = false;
            }

            if (Runner is { } runner)
            {
                runner.speed = 0f;
                runner.Enabled = false;
            }

            oldtarget = 0f;
            Paint(Red);
        }
        else if (v > 1f)
        {
            oldtarget = 1f;
            clampedFromAbove = true;
        }

        var value = oldtarget;
        if (!clampedFromAbove)
        {
            if (value < 0.2f)
            {
                Paint(Red);
            }

            if (value >= 0.2f && value <= 0.4f)
            {
                Paint(orangeColor);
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
        raisemomAnim?.SetBool("Sad", sad);
        raisemomAnim?.SetBool("Happy", happy);
    }

    private void Band(bool good, GameObject? momLook, string label)
    {
        if (!IsFly)
        {
            Show(goodBaby, good);
            Show(badBaby, !good);
        }

        Show(neutralMom, momLook == neutralMom);
        Show(goodMom, momLook == goodMom);
        Show(AngelMom, momLook == AngelMom);
        Show(badMom, momLook == badMom);
        Show(evilMom, momLook == evilMom);
        if (momText is not null)
        {
            momText.Value = label;
        }
    }

    private void Paint(Color color)
    {
        if (fill is not null)
        {
            fill.Color = color;
        }
    }
}
