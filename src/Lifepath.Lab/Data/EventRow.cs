namespace Lifepath.Lab.Data;

/// <summary>
/// One analytics event of one player, as the game sent it: its name ("GameData", "Extras",
/// "Placements"), the first key of its body and the value at the end of the body's path, the body
/// itself, the level the player's last level start named, and when (seconds since the player began).
/// </summary>
public sealed record EventRow
{
    public string Player { get; init; } = "";

    public int Seq { get; init; }

    public double Time { get; init; }

    /// <summary>The scene open when the event was sent; empty when not known (a real data folder).</summary>
    public string Scene { get; init; } = "";

    /// <summary>The level number of the last level start, -1 before the first.</summary>
    public int Level { get; init; }

    public string Name { get; init; } = "";

    public string Key { get; init; } = "";

    public string Value { get; init; } = "";

    public string Body { get; init; } = "";
}
