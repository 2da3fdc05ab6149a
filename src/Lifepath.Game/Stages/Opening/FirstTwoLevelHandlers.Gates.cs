using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Opening;

/// <summary>The happiness bar, the bride's mood, the gate lock and what each gate changes in the scene.</summary>
public sealed partial class FirstTwoLevelHandlers
{
    private const float GateLockSeconds = 1.5f;
    private const float BarSeconds = 0.5f;

    // Codes of the rug and chair sets the venue keeps ("Rugs": green 1, red 2; "Chairs": blue 1, yellow 2).
    private const int GreenRugCode = 1;
    private const int RedRugCode = 2;
    private const int BlueChairsCode = 1;
    private const int YellowChairsCode = 2;

    private TweenHandle? barTween;
    private int rugs;
    private int chairs;

    /// <summary>Adds target to the bar, kept in 0..1; the value changes at once, the picture eases there over half a second.</summary>
    public void LerpBar(float target)
    {
        var value = oldtarget + target;
        if (value < 0f)
        {
            value = 0f;
        }
        else if (value > 1f)
        {
            value = 1f;
        }

        oldtarget = value;
        if (fill is null)
        {
            return;
        }

        barTween = Tween.FillAmount(fill, value, BarSeconds, barTween);
    }

    /// <summary>Layout 0's mood: happy from half the bar up.</summary>
    public void AnimationTransition() => NewMom?.SetBool("Happy", oldtarget >= 0.5f);

    /// <summary>Layout 1's mood: happy above 0.3.</summary>
    public void AnimationTransition1() => NewMom?.SetBool("Happy", oldtarget > 0.3f);

    /// <summary>Releases the gate lock 1.5 seconds from now, so brushing both gates of a choice counts once.</summary>
    public void UpdateGateState()
    {
        // A release still pending from an earlier gate would open the lock too early for this one.
        CancelInvoke(nameof(BoolOff));
        Invoke(nameof(BoolOff), GateLockSeconds);
    }

    public void WhiteDress()
    {
        Dress(+0.5f, white: true);
        Celebrate();
    }

    public void BlackDress() => Dress(-0.5f, white: false);

    public void RedFlower()
    {
        Bar(+0.5f, lenient: true);
        redRose?.SetActive(true);
        Celebrate();
    }

    public void WhiteFlowers()
    {
        Bar(-0.5f, lenient: true);
        whiteLilly?.SetActive(true);
    }

    public void CROWN()
    {
        Bar(+0.3f, lenient: true);
        crown?.SetActive(true);
        Celebrate();
    }

    public void GoodWeater()
    {
        Bar(+0.33f, lenient: false);
        RainGate?.SetActive(false);
        Celebrate();
        Wind?.Play();
    }

    public void BadWeather()
    {
        Bar(-0.33f, lenient: false);
        WindGate?.SetActive(false);
        Rain?.Play();
    }

    public void OrangeChairSet()
    {
        Bar(+0.33f, lenient: false);
        chairsOrange?.SetActive(true);
        ContinentalGate?.SetActive(false);
        ItalianGate?.SetActive(false);
        Celebrate();
    }

    public void BlueChairsSet()
    {
        Bar(+0.33f, lenient: false);
        ReplaceChairs(BlueChairs, BlueChairsCode);
        ItalianGate?.SetActive(false);
        orangeChairGate?.SetActive(false);
        Celebrate();
    }

    public void YellowChairsSet()
    {
        Bar(-0.33f, lenient: false);
        ReplaceChairs(YellowChairs, YellowChairsCode);
        ContinentalGate?.SetActive(false);
        orangeChairGate?.SetActive(false);
    }

    public void NewRug()
    {
        Bar(+0.33f, lenient: false);
        newRug?.SetActive(true);
        newRoller?.SetActive(true);
        RedRugGate?.SetActive(false);
        GreenRugGate?.SetActive(false);
        Celebrate();
    }

    public void GreenRug()
    {
        Bar(+0.33f, lenient: false);
        ReplaceRug(BlueRugs, BlueRugRoll, GreenRugCode);
        RedRugGate?.SetActive(false);
        newRugGate?.SetActive(false);
        Celebrate();
    }

    public void RedRug()
    {
        Bar(-0.33f, lenient: false);
        ReplaceRug(RedRugs, RedRugRoll, RedRugCode);
        GreenRugGate?.SetActive(false);
        newRugGate?.SetActive(false);
    }

    public void WhiteBrideMaids()
    {
        SetAll(whiteMaids, true);
        BlackBrideMateGate?.SetActive(false);
    }

    public void BlackBrideMaids()
    {
        SetAll(blackMaids, true);
        WhiteBrideMaidGate?.SetActive(false);
    }

    public void BlueGroom()
    {
        blueGroom?.SetActive(true);
        HideBridesmaids();
        BlackGroomGate?.SetActive(false);
    }

    public void BlackGroom()
    {
        blackGroom?.SetActive(true);
        HideBridesmaids();
        BlueGroomGate?.SetActive(false);
    }

    public void TWOYEARBOY()
    {
        baby?.SetActive(true);
        pyjamas?.SetActive(true);
        girlgate2years?.SetActive(false);
    }

    public void TWOYEARGIRL()
    {
        baby?.SetActive(true);
        diaper?.SetActive(true);
        boygate2years?.SetActive(false);
    }

    public void SEVENYEARBOY()
    {
        boy7years?.SetActive(true);
        girlgate7years?.SetActive(false);
    }

    public void SEVENYEARGIRL()
    {
        girl7years?.SetActive(true);
        boygate7years?.SetActive(false);
    }

    private void BoolOff() => IsGatePassed = false;

    // Every reaction moves the bar first, so the mood reads the new value.
    private void Bar(float change, bool lenient)
    {
        LerpBar(change);
        if (lenient)
        {
            AnimationTransition();
        }
        else
        {
            AnimationTransition1();
        }
    }

    private void Dress(float change, bool white)
    {
        Bar(change, lenient: true);
        SetClothes(white);
    }

    private void Celebrate()
    {
        if (sphereAnim is not null)
        {
            sphereAnim.Enabled = true;
        }
    }

    // A venue that kept a set from an earlier wedding shows it until this one's choice replaces it.
    private void ReplaceChairs(GameObject? chosen, int code)
    {
        (code == BlueChairsCode ? YellowChairs : BlueChairs)?.SetActive(false);
        chosen?.SetActive(true);
        chairs = code;
    }

    private void ReplaceRug(GameObject? rug, GameObject? roller, int code)
    {
        OpenedBlueRug?.SetActive(false);
        OpenedRedRug?.SetActive(false);
        rug?.SetActive(true);
        roller?.SetActive(true);
        rugs = code;
    }

    private void HideBridesmaids()
    {
        SetAll(whiteMaids, false);
        SetAll(blackMaids, false);
    }

    // The second visit to the venue (level 1) is a new player's first, with nothing kept yet.
    private void ShowKeptDecor()
    {
        if (selectedlevel == 1)
        {
            return;
        }

        switch (Prefs.GetInt(StoredKeys.Rugs))
        {
            case RedRugCode: OpenedRedRug?.SetActive(true); break;
            case GreenRugCode: OpenedBlueRug?.SetActive(true); break;
        }

        switch (Prefs.GetInt(StoredKeys.Chairs))
        {
            case YellowChairsCode: YellowChairs?.SetActive(true); break;
            case BlueChairsCode: BlueChairs?.SetActive(true); break;
        }
    }

    // Called when a venue finale is reached: the rug and chairs chosen stay for the next wedding there.
    private void KeepVenueChoices()
    {
        if (rugs != 0)
        {
            Prefs.SetInt(StoredKeys.Rugs, rugs);
        }

        if (chairs != 0)
        {
            Prefs.SetInt(StoredKeys.Chairs, chairs);
        }
    }

    private static void SetAll(GameObject?[] objects, bool active)
    {
        foreach (var item in objects)
        {
            item?.SetActive(active);
        }
    }
}
