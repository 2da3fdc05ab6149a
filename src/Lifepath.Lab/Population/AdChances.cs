namespace Lifepath.Lab.Population;

/// <summary>The ranges a group's chances of watching a rewarded advertisement are drawn from, by what it is offered for.</summary>
public sealed record AdChances
{
    public ValueRange Cards { get; init; } = ValueRange.Exactly(0);

    public ValueRange Multiplier { get; init; } = ValueRange.Exactly(0.5);

    public ValueRange Pickups { get; init; } = ValueRange.Exactly(0.5);

    public ValueRange Shop { get; init; } = ValueRange.Exactly(0);
}
