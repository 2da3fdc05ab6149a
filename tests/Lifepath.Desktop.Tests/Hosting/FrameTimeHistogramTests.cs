/*
 * Checks the frame time histogram behind --stats against known answers. One test feeds the same
 * seeded samples to the histogram and to a plain list, sorts the list and compares percentiles.
 * The other measures the bytes allocated on its thread around a million calls to Add, then feeds
 * times no real frame has.
 */
using Lifepath.Desktop.Hosting;

namespace Lifepath.Desktop.Tests.Hosting;

/// <summary>--stats over a soak run: percentiles close to the exact ones, in memory that does not grow with the run.</summary>
public sealed class FrameTimeHistogramTests
{
    [Fact]
    public void Percentiles_are_within_one_bucket_of_the_exact_ones_and_the_largest_time_is_exact()
    {
        var random = new Random(7);
        var histogram = new FrameTimeHistogram();
        var samples = new List<double>();
        for (var i = 0; i < 20_000; i++)
        {
            // Mostly fast frames with a long tail, as a real run has.
            var milliseconds = random.NextDouble() < 0.97 ? 0.005 + (random.NextDouble() * 0.05) : 1 + (random.NextDouble() * 80);
            samples.Add(milliseconds);
            histogram.Add(milliseconds);
        }

        samples.Sort();
        foreach (var fraction in new[] { 0.5, 0.95, 0.99, 0.999 })
        {
            // The exact percentile is the nearest rank: of 20,000 samples, 0.5 gives rank 10,000,
            // so index 9,999. The histogram may answer up to 2% above it, never below.
            var exact = samples[(int)Math.Ceiling(fraction * samples.Count) - 1];
            Assert.InRange(histogram.Percentile(fraction), exact, exact * 1.02);
        }

        Assert.Equal(samples[^1], histogram.Max);
        Assert.Equal(samples.Count, histogram.Count);
    }

    [Fact]
    public void Recording_allocates_nothing_however_long_the_run_and_odd_times_stay_in_range()
    {
        var histogram = new FrameTimeHistogram();
        // One call goes before the baseline, so what a first Add may set up is not measured.
        histogram.Add(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1_000_000; i++)
        {
            histogram.Add(i % 1000 * 0.01);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        histogram.Add(-3);
        histogram.Add(double.NaN);
        histogram.Add(1e12);
        // One warm-up, 1,000,000 loop calls and three odd times: negative and NaN times are
        // counted too.
        Assert.Equal(1_000_004, histogram.Count);
        Assert.Equal(1e12, histogram.Max);
        Assert.True(double.IsNaN(new FrameTimeHistogram().Percentile(0.5)));
    }
}
