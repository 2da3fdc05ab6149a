using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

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

    // Prepared with the scene, so the first gate moves the bar without making a tween.
    private TweenHandle? barTween = Tween.Prepare();
    private int rugs;
    private int chairs;

    /// <summary>Adds target to the bar, kept in 0..1; the value changes at once, the picture eases there over half a second.</summary>
    public void LerpBar(float target)
    {
        var value = Happiness + target;
        if (value < 0f)
        {
            value = 0f;
        }
        else if (value > 1f)
        {
            value = 1f;
        }

        Happiness = value;
        if (Fill is null)
        {
            return;
        }

        barTween = Tween.FillAmount(Fill, value, BarSeconds, barTween);
    }

    /// <summary>Layout 0's mood: happy from half the bar up.</summary>
    public void AnimationTransition() => NewMom?.SetBool(AnimParams.Happy, Happiness >= 0.5f);

    /// <summary>Layout 1's mood: happy above 0.3.</summary>
    public void AnimationTransition1() => NewMom?.SetBool(AnimParams.Happy, Happiness > 0.3f);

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
        RedRose?.SetActive(true);
        Celebrate();
    }

    public void WhiteFlowers()
    {
        Bar(-0.5f, lenient: true);
        WhiteLilly?.SetActive(true);
    }

    public void CROWN()
    {
        Bar(+0.3f, lenient: true);
        Crown?.SetActive(true);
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
        ChairsOrange?.SetActive(true);
        ContinentalGate?.SetActive(false);
        ItalianGate?.SetActive(false);
        Celebrate();
    }

    public void BlueChairsSet()
    {
        Bar(+0.33f, lenient: false);
        ReplaceChairs(BlueChairs, BlueChairsCode);
        ItalianGate?.SetActive(false);
        OrangeChairGate?.SetActive(false);
        Celebrate();
    }

    public void YellowChairsSet()
    {
        Bar(-0.33f, lenient: false);
        ReplaceChairs(YellowChairs, YellowChairsCode);
        ContinentalGate?.SetActive(false);
        OrangeChairGate?.SetActive(false);
    }

    public void NewRug()
    {
        Bar(+0.33f, lenient: false);
        NewRugProp?.SetActive(true);
        NewRoller?.SetActive(true);
        RedRugGate?.SetActive(false);
        GreenRugGate?.SetActive(false);
        Celebrate();
    }

    public void GreenRug()
    {
        Bar(+0.33f, lenient: false);
        ReplaceRug(BlueRugs, BlueRugRoll, GreenRugCode);
        RedRugGate?.SetActive(false);
        NewRugGate?.SetActive(false);
        Celebrate();
    }

    public void RedRug()
    {
        Bar(-0.33f, lenient: false);
        ReplaceRug(RedRugs, RedRugRoll, RedRugCode);
        GreenRugGate?.SetActive(false);
        NewRugGate?.SetActive(false);
    }

    public void WhiteBrideMaids()
    {
        SetAll(WhiteMaids, true);
        BlackBrideMateGate?.SetActive(false);
    }

    public void BlackBrideMaids()
    {
        SetAll(BlackMaids, true);
        WhiteBrideMaidGate?.SetActive(false);
    }

    public void BlueGroom()
    {
        BlueGroomProp?.SetActive(true);
        HideBridesmaids();
        BlackGroomGate?.SetActive(false);
    }

    public void BlackGroom()
    {
        BlackGroomProp?.SetActive(true);
        HideBridesmaids();
        BlueGroomGate?.SetActive(false);
    }

    public void TWOYEARBOY()
    {
        Baby?.SetActive(true);
        Pyjamas?.SetActive(true);
        Girlgate2years?.SetActive(false);
    }

    public void TWOYEARGIRL()
    {
        Baby?.SetActive(true);
        Diaper?.SetActive(true);
        Boygate2years?.SetActive(false);
    }

    public void SEVENYEARBOY()
    {
        Boy7years?.SetActive(true);
        Girlgate7years?.SetActive(false);
    }

    public void SEVENYEARGIRL()
    {
        Girl7years?.SetActive(true);
        Boygate7years?.SetActive(false);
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
        if (SphereAnim is not null)
        {
            SphereAnim.Enabled = true;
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
        SetAll(WhiteMaids, false);
        SetAll(BlackMaids, false);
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
