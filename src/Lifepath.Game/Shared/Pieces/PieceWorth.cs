namespace Lifepath.Game.Shared.Pieces;

/// <summary>The scale the pieces rate themselves on.</summary>
public static class PieceWorth
{
    /// <summary>A gate that must be taken whatever the outcome played for (a career: which one does not matter, having none does).</summary>
    public const int Always = 100;

    /// <summary>A choice gate or an accessory counts for more than a bill: the bar, not the wallet, decides the ending.</summary>
    public const int Choice = 3;

    /// <summary>A bill, or a pickup that is only a small gain.</summary>
    public const int Pickup = 1;

    /// <summary>An obstacle: a stumble, nothing worse.</summary>
    public const int Obstacle = -1;
}
