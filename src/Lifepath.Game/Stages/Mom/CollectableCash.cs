using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Mom;

/// <summary>A cash bill of the mom's track, worth 5.</summary>
public sealed class CollectableCash : CashPickup
{
    /// <inheritdoc />
    protected override int Value => 5;

    /// <inheritdoc />
    protected override void CountBill()
    {
        if (Host.Find<GameManager>() is { } manager)
        {
            manager.Cash++;
        }
    }
}
