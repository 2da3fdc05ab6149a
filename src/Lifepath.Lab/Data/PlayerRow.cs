namespace Lifepath.Lab.Data;

/// <summary>One player: the group of the mix it was drawn from and its profile (a real data folder has only a name).</summary>
public sealed record PlayerRow
{
    public string Player { get; init; } = "";

    public string Group { get; init; } = "";

    /// <summary>The share of choices read right; NaN for a real player.</summary>
    public double Skill { get; init; } = double.NaN;

    /// <summary>The band the charts group by ("0.7" holds skills from 0.7 up to 0.8; "real" for real data).</summary>
    public string SkillBand { get; init; } = "";

    public double ReactionDelay { get; init; }

    public double CardAds { get; init; }

    public double MultiplierAds { get; init; }

    public double PickupAds { get; init; }

    public double ShopAds { get; init; }

    public double ShopDwell { get; init; }

    public int GameSeed { get; init; }
}
