using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Baby;

/// <summary>A cash bill on the "Baby" track, worth 20.</summary>
public sealed class BabyCash : CashPickup
{
    /// <inheritdoc />
    protected override int Value => 20;

    /// <inheritdoc />
    protected override void CountBill()
    {
        if (Host.Find<BabyLevel>() is { } level)
        {
            level.cash++;
        }
    }
}
