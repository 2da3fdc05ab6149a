namespace Lifepath.Desktop.Hosting;

/// <summary>
/// Frame times kept as counts in buckets that grow by 2% from a microsecond to minutes, so a run of
/// any length takes the same few kilobytes and a percentile is off by at most one bucket (2%); the
/// largest time is kept exactly.
/// </summary>
public sealed class FrameTimeHistogram
{
    private const double SmallestMilliseconds = 0.001;
    private const double Growth = 1.02;
    private const int Buckets = 1100;

    private static readonly double LogGrowth = Math.Log(Growth);

    private readonly long[] counts = new long[Buckets];

    /// <summary>Samples recorded.</summary>
    public long Count { get; private set; }

    /// <summary>The largest sample, milliseconds (0 when there is none).</summary>
    public double Max { get; private set; }

    /// <summary>Records one time in milliseconds; allocates nothing.</summary>
    public void Add(double milliseconds)
    {
        if (!(milliseconds >= 0))
        {
            milliseconds = 0;
        }

        counts[BucketOf(milliseconds)]++;
        Count++;
        if (milliseconds > Max)
        {
            Max = milliseconds;
        }
    }

    /// <summary>The time at a fraction of the samples (nearest rank), as the upper edge of its bucket but never above the largest sample; NaN when there are none.</summary>
    public double Percentile(double fraction)
    {
        if (Count == 0)
        {
            return double.NaN;
        }

        var rank = Math.Clamp((long)Math.Ceiling(fraction * Count), 1, Count);
        long seen = 0;
        for (var bucket = 0; bucket < Buckets; bucket++)
        {
            seen += counts[bucket];
            if (seen >= rank)
            {
                return Math.Min(UpperEdge(bucket), Max);
            }
        }

        return Max;
    }

    private static int BucketOf(double milliseconds) => milliseconds <= SmallestMilliseconds
        ? 0
        : Math.Min(Buckets - 1, (int)Math.Ceiling(Math.Log(milliseconds / SmallestMilliseconds) / LogGrowth));

    private static double UpperEdge(int bucket) => SmallestMilliseconds * Math.Pow(Growth, bucket);
}
