namespace Lifepath.Engine.Core;

/// <summary>The game's randomness, seeded by the host so a scripted run repeats exactly.</summary>
public static class Rand
{
    private static Random Source => GameHost.Current.Random;

    /// <summary>An integer in [minInclusive, maxExclusive); minInclusive when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Source.Next(minInclusive, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + ((max - min) * (float)Source.NextDouble());

    /// <summary>A float in [0, 1).</summary>
    public static float Value => (float)Source.NextDouble();
}
