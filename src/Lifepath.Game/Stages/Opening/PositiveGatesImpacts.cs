using Lifepath.Game.Audio;

namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// A choice gate of the opening levels: the first gate the player enters while the shared lock is
/// open counts, plays its cue, asks the handler for its reaction and then takes itself, its whole
/// choice, or nothing away.
/// </summary>
public sealed class PositiveGatesImpacts : Behaviour
{
    /// <summary>What a gate does; the values are the ones saved in the scene.</summary>
    public enum ImpactOnEnvironment
    {
        lilly = 0,
        rose = 1,
        BlueChair = 2,
        YellowChair = 3,
        greenRug = 4,
        redRug = 5,
        blackDress = 6,
        whiteDress = 7,
        blackBridesMaid = 8,
        whiteBridesMaid = 9,
        blackGroom = 10,
        whiteGroom = 11,
        TwoyearBoy = 12,
        TwoyearGirl = 13,
        sevenyearBoy = 14,
        seveyearGirl = 15,
        GoodWeather = 16,
        BadWeather = 17,
        flower = 18,
        orangeChair = 19,
        newRug = 20,
    }

    private enum Cue
    {
        None,
        PositivePickup,
        NegativePickup,
        PositiveGate,
        NegativeGate,
    }

    private enum Hide
    {
        Nothing,
        Self,
        Group,
    }

    /// <summary>What this gate does.</summary>
    public ImpactOnEnvironment impactType;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player") || Host.Find<FirstTwoLevelHandlers>() is not { } handler || handler.IsGatePassed)
        {
            return;
        }

        handler.IsGatePassed = true;
        handler.UpdateGateState();
        var (cue, hide) = Effect(impactType);
        Play(cue);
        if (!React(handler, impactType))
        {
            return;
        }

        switch (hide)
        {
            case Hide.Self:
                GameObject.SetActive(false);
                break;
            case Hide.Group:
                // The gates of one choice share the object two levels up; hiding it takes them all.
                (Transform.Parent?.Parent ?? Transform.Parent ?? Transform).GameObject.SetActive(false);
                break;
        }
    }

    private static (Cue Cue, Hide Hide) Effect(ImpactOnEnvironment impact) => impact switch
    {
        ImpactOnEnvironment.lilly or ImpactOnEnvironment.blackDress => (Cue.NegativePickup, Hide.Self),
        ImpactOnEnvironment.rose or ImpactOnEnvironment.whiteDress or ImpactOnEnvironment.flower => (Cue.PositivePickup, Hide.Self),
        ImpactOnEnvironment.BlueChair or ImpactOnEnvironment.greenRug or ImpactOnEnvironment.GoodWeather
            or ImpactOnEnvironment.orangeChair or ImpactOnEnvironment.newRug => (Cue.PositiveGate, Hide.Group),
        ImpactOnEnvironment.YellowChair or ImpactOnEnvironment.redRug or ImpactOnEnvironment.BadWeather => (Cue.NegativeGate, Hide.Group),
        _ => (Cue.None, Hide.Nothing),
    };

    private void Play(Cue cue)
    {
        var sound = Host.Find<SoundManager>();
        if (sound is null)
        {
            return;
        }

        switch (cue)
        {
            case Cue.PositivePickup: sound.PositivePickupPlay(); break;
            case Cue.NegativePickup: sound.NegativePickupPlay(); break;
            case Cue.PositiveGate: sound.PositiveGatePlay(); break;
            case Cue.NegativeGate: sound.NegativeGatePlay(); break;
        }
    }

    // False for a value no gate kind has: the lock is taken, nothing else happens.
    private static bool React(FirstTwoLevelHandlers handler, ImpactOnEnvironment impact)
    {
        switch (impact)
        {
            case ImpactOnEnvironment.lilly: handler.WhiteFlowers(); break;
            case ImpactOnEnvironment.rose: handler.RedFlower(); break;
            case ImpactOnEnvironment.BlueChair: handler.BlueChairsSet(); break;
            case ImpactOnEnvironment.YellowChair: handler.YellowChairsSet(); break;
            case ImpactOnEnvironment.greenRug: handler.GreenRug(); break;
            case ImpactOnEnvironment.redRug: handler.RedRug(); break;
            case ImpactOnEnvironment.blackDress: handler.BlackDress(); break;
            case ImpactOnEnvironment.whiteDress: handler.WhiteDress(); break;
            case ImpactOnEnvironment.blackBridesMaid: handler.BlackBrideMaids(); break;
            case ImpactOnEnvironment.whiteBridesMaid: handler.WhiteBrideMaids(); break;
            case ImpactOnEnvironment.blackGroom: handler.BlackGroom(); break;
            case ImpactOnEnvironment.whiteGroom: handler.BlueGroom(); break;
            case ImpactOnEnvironment.TwoyearBoy: handler.TWOYEARBOY(); break;
            case ImpactOnEnvironment.TwoyearGirl: handler.TWOYEARGIRL(); break;
            case ImpactOnEnvironment.sevenyearBoy: handler.SEVENYEARBOY(); break;
            case ImpactOnEnvironment.seveyearGirl: handler.SEVENYEARGIRL(); break;
            case ImpactOnEnvironment.GoodWeather: handler.GoodWeater(); break;
            case ImpactOnEnvironment.BadWeather: handler.BadWeather(); break;
            case ImpactOnEnvironment.flower: handler.CROWN(); break;
            case ImpactOnEnvironment.orangeChair: handler.OrangeChairSet(); break;
            case ImpactOnEnvironment.newRug: handler.NewRug(); break;
            default: return false;
        }

        return true;
    }
}
