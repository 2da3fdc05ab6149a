namespace Lifepath.Engine.Core;

/// <summary>One host's seeded randomness as game code draws it, so a scripted run repeats exactly.</summary>
public sealed class GameRandom
{
    private readonly Random source;

    internal GameRandom(Random source) => this.source = source;

    /// <summary>An integer in [minInclusive, maxExclusive); minInclusive when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : source.Next(minInclusive, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public float Range(float min, float max) => min + ((max - min) * (float)source.NextDouble());

    /// <summary>A float in [0, 1).</summary>
    public float Value => (float)source.NextDouble();
}
