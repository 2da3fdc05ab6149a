namespace Lifepath.Engine.Core;

/// <summary>The randomness of the host the calling thread drives, for code with no host in hand (a behaviour draws from its own).</summary>
public static class Rand
{
    /// <summary>An integer in [minInclusive, maxExclusive); minInclusive when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) => ThreadBinding.Host.Rand.Range(minInclusive, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => ThreadBinding.Host.Rand.Range(min, max);

    /// <summary>A float in [0, 1).</summary>
    public static float Value => ThreadBinding.Host.Rand.Value;
}
