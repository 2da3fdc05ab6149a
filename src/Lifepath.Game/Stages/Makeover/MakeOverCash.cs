using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Makeover;

/// <summary>A cash bill of a makeover level, worth 20.</summary>
public sealed class MakeOverCash : CashPickup
{
    /// <inheritdoc />
    protected override int Value => 20;

    /// <inheritdoc />
    protected override void CountBill()
    {
        if (Host.Find<MakeOverLevel>() is { } level)
        {
            level.cash++;
        }
    }
}
