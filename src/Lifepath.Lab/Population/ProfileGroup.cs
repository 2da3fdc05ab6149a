namespace Lifepath.Lab.Population;

/// <summary>
/// One kind of player in a population: its share of the players and the ranges its profile is
/// drawn from (skill, reaction delay in seconds, the chance of watching each kind of rewarded
/// advertisement, seconds spent shopping).
/// </summary>
public sealed record ProfileGroup
{
    public string Name { get; init; } = "";

    /// <summary>Relative weight; the shares of a mix need not add up to 1.</summary>
    public double Share { get; init; } = 1;

    public ValueRange Skill { get; init; } = new(0.5, 1.0);

    public ValueRange ReactionDelay { get; init; } = ValueRange.Exactly(0.1);

    public AdChances Ads { get; init; } = new();

    public ValueRange ShopDwell { get; init; } = ValueRange.Exactly(6);
}
