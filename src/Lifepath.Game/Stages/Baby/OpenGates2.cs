using Lifepath.Game.Runner.Stairs;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The gate that ends a baby level: its complete screen is the makeover or raise variant's of the
/// baby run manager, or the "Baby" level's.
/// </summary>
public sealed class OpenGates2 : TopGate
{
    /// <summary>The gate ends a "Baby Makeover" level.</summary>
    public bool IsMakeover;

    /// <summary>The gate ends a "Baby Raise" level.</summary>
    public bool IsRaise;

    /// <inheritdoc />
    protected override void Complete()
    {
        if (IsMakeover)
        {
            Host.Find<BabyManager>()?.MakeOverLevelComplete();
        }
        else if (IsRaise)
        {
            Host.Find<BabyManager>()?.RaiseLevelComplete();
        }
        else
        {
            Host.Find<BabyLevel>()?.LevelComplete();
        }
    }
}
