namespace Lifepath.Testing;

/// <summary>The seeded randomness of this thread's <see cref="TestHost.Current"/>.</summary>
public static class Rand
{
    public static int Range(int minInclusive, int maxExclusive) => TestHost.Current.Host.Rand.Range(minInclusive, maxExclusive);

    public static float Range(float min, float max) => TestHost.Current.Host.Rand.Range(min, max);
}
