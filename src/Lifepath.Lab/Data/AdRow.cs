namespace Lifepath.Lab.Data;

/// <summary>One paid advertisement impression of one player: its format, network, unit, placement and the stand-in's revenue in dollars.</summary>
public sealed record AdRow
{
    public string Player { get; init; } = "";

    public int Seq { get; init; }

    public double Time { get; init; }

    public int Level { get; init; }

    public string AdType { get; init; } = "";

    public string Network { get; init; } = "";

    public string AdUnit { get; init; } = "";

    public string Placement { get; init; } = "";

    public double Revenue { get; init; }
}
