using Lifepath.Game.Shared.Pieces;

namespace Lifepath.Game.Tests.Support;

/// <summary>What a stage builder gives the shared pieces it lays, for pieces a test puts down by hand.</summary>
internal static class PieceSetup
{
    /// <summary>The bill's value and the stage it counts for.</summary>
    public static CashBill Paying(this CashBill bill, int value, IStage? stage)
    {
        bill.Value = value;
        bill.Stage = stage;
        return bill;
    }

    /// <summary>An obstacle that trips the runner up for the stage.</summary>
    public static ObstaclePiece StumblingFor(this ObstaclePiece obstacle, IStumbleStage? stage)
    {
        obstacle.Stage = stage;
        return obstacle;
    }

    /// <summary>A good or a bad choice of the stage.</summary>
    public static ChoicePickup Counting(this ChoicePickup pickup, bool good, IChoiceStage? stage)
    {
        pickup.Sign = good ? 1 : -1;
        pickup.Stage = stage;
        return pickup;
    }
}
