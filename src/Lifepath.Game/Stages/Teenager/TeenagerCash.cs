using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>A cash bill on the teenager's track, worth 20.</summary>
public sealed class TeenagerCash : CashPickup
{
    /// <inheritdoc />
    protected override int Value => 20;

    /// <inheritdoc />
    protected override void CountBill()
    {
        if (Host.Find<TeenagerLevels>() is { } levels)
        {
            levels.cash++;
        }
    }
}
