using Lifepath.Game.Audio;
using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Stages.Opening;

/// <summary>
/// A choice gate of the opening levels: the first gate the player enters while the shared lock is
/// open counts, plays its cue, asks the handler for its reaction and then takes itself, its whole
/// choice, or nothing away.
/// </summary>
public sealed class PositiveGatesImpacts : Behaviour, ITrackPiece
{
    /// <summary>A gate that betters the wedding is worth a choice; one that spoils it (the lily, the black dress, the yellow chairs, the red rug, bad weather) costs one.</summary>
    public int Worth => ImpactType switch
    {
        ImpactOnEnvironment.Lilly
            or ImpactOnEnvironment.BlackDress
            or ImpactOnEnvironment.YellowChair
            or ImpactOnEnvironment.RedRug
            or ImpactOnEnvironment.BadWeather => -PieceWorth.Choice,
        _ => PieceWorth.Choice,
    };

    /// <summary>What a gate does; the values are the ones saved in the scene.</summary>
    public enum ImpactOnEnvironment
    {
        Lilly = 0,
        Rose = 1,
        BlueChair = 2,
        YellowChair = 3,
        GreenRug = 4,
        RedRug = 5,
        BlackDress = 6,
        WhiteDress = 7,
        BlackBridesMaid = 8,
        WhiteBridesMaid = 9,
        BlackGroom = 10,
        WhiteGroom = 11,
        TwoyearBoy = 12,
        TwoyearGirl = 13,
        SevenyearBoy = 14,
        SeveyearGirl = 15,
        GoodWeather = 16,
        BadWeather = 17,
        Flower = 18,
        OrangeChair = 19,
        NewRug = 20,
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
    public ImpactOnEnvironment ImpactType;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player") || Host.Find<FirstTwoLevelHandlers>() is not { } handler || handler.IsGatePassed)
        {
            return;
        }

        handler.IsGatePassed = true;
        handler.UpdateGateState();
        var (cue, hide) = Effect(ImpactType);
        Play(cue);
        if (!React(handler, ImpactType))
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
        ImpactOnEnvironment.Lilly or ImpactOnEnvironment.BlackDress => (Cue.NegativePickup, Hide.Self),
        ImpactOnEnvironment.Rose or ImpactOnEnvironment.WhiteDress or ImpactOnEnvironment.Flower => (Cue.PositivePickup, Hide.Self),
        ImpactOnEnvironment.BlueChair or ImpactOnEnvironment.GreenRug or ImpactOnEnvironment.GoodWeather
            or ImpactOnEnvironment.OrangeChair or ImpactOnEnvironment.NewRug => (Cue.PositiveGate, Hide.Group),
        ImpactOnEnvironment.YellowChair or ImpactOnEnvironment.RedRug or ImpactOnEnvironment.BadWeather => (Cue.NegativeGate, Hide.Group),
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
            case ImpactOnEnvironment.Lilly: handler.WhiteFlowers(); break;
            case ImpactOnEnvironment.Rose: handler.RedFlower(); break;
            case ImpactOnEnvironment.BlueChair: handler.BlueChairsSet(); break;
            case ImpactOnEnvironment.YellowChair: handler.YellowChairsSet(); break;
            case ImpactOnEnvironment.GreenRug: handler.GreenRug(); break;
            case ImpactOnEnvironment.RedRug: handler.RedRug(); break;
            case ImpactOnEnvironment.BlackDress: handler.BlackDress(); break;
            case ImpactOnEnvironment.WhiteDress: handler.WhiteDress(); break;
            case ImpactOnEnvironment.BlackBridesMaid: handler.BlackBrideMaids(); break;
            case ImpactOnEnvironment.WhiteBridesMaid: handler.WhiteBrideMaids(); break;
            case ImpactOnEnvironment.BlackGroom: handler.BlackGroom(); break;
            case ImpactOnEnvironment.WhiteGroom: handler.BlueGroom(); break;
            case ImpactOnEnvironment.TwoyearBoy: handler.TWOYEARBOY(); break;
            case ImpactOnEnvironment.TwoyearGirl: handler.TWOYEARGIRL(); break;
            case ImpactOnEnvironment.SevenyearBoy: handler.SEVENYEARBOY(); break;
            case ImpactOnEnvironment.SeveyearGirl: handler.SEVENYEARGIRL(); break;
            case ImpactOnEnvironment.GoodWeather: handler.GoodWeater(); break;
            case ImpactOnEnvironment.BadWeather: handler.BadWeather(); break;
            case ImpactOnEnvironment.Flower: handler.CROWN(); break;
            case ImpactOnEnvironment.OrangeChair: handler.OrangeChairSet(); break;
            case ImpactOnEnvironment.NewRug: handler.NewRug(); break;
            default: return false;
        }

        return true;
    }
}
