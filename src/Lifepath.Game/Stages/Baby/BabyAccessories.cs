using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Stages.Baby;

/// <summary>A makeover pickup: which accessory it dresses the baby in.</summary>
public sealed class BabyAccessories : Behaviour, ITrackPiece
{
    /// <inheritdoc />
    public int Worth => IsGood(BabyAdOnType) ? PieceWorth.Choice : -PieceWorth.Choice;

    /// <summary>The accessories of the makeover track; even values are the good ones.</summary>
    public enum MakeOver
    {
        GoodHair = 0,
        BadHair = 1,
        GoodDiaper = 2,
        BadDiaper = 3,
        GoodPyjamas = 4,
        BadPyjamas = 5,
        GoodHat = 6,
        BadHat = 7,
    }

    /// <summary>The accessory this pickup gives.</summary>
    public MakeOver BabyAdOnType;

    /// <summary>True for the accessories that raise the bar.</summary>
    public static bool IsGood(MakeOver accessory) => accessory is MakeOver.GoodHair or MakeOver.GoodDiaper or MakeOver.GoodPyjamas or MakeOver.GoodHat;
}
