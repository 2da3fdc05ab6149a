namespace Lifepath.Lab.Data;

/// <summary>
/// One level a simulated player played and the shop visit after it: the attempt's number, the
/// stage and the stored level number it was played at, how it ended, its reward and length, the
/// wallet after it, and what the shop took (cash paid into boxes, the boxes owned on leaving).
/// </summary>
public sealed record LevelRow
{
    public string Player { get; init; } = "";

    /// <summary>1 for the first level the player played, counting retries.</summary>
    public int Attempt { get; init; }

    /// <summary>The stored level number the attempt was played at (0 for the first level).</summary>
    public int Level { get; init; }

    public string Stage { get; init; } = "";

    public bool Completed { get; init; }

    public int Reward { get; init; }

    public long Frames { get; init; }

    /// <summary>The wallet once the end screen closed.</summary>
    public int Wallet { get; init; }

    /// <summary>Cash paid into boxes in the shop after the level (0 when no shop followed).</summary>
    public int ShopSpent { get; init; }

    /// <summary>Seconds spent in the shop after the level.</summary>
    public double ShopSeconds { get; init; }

    /// <summary>The wallet on leaving the shop (the wallet after the level when no shop followed).</summary>
    public int WalletAfterShop { get; init; }

    /// <summary>The names of the boxes owned on leaving the shop, in shop order, joined by '|'.</summary>
    public string BoxesOwned { get; init; } = "";
}
