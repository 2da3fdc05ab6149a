using System.Globalization;

namespace Lifepath.Lab.Simulation;

/// <summary>One of n machines' part of a run (`--shard i/n`, i from 1): it plays every n-th chunk, starting at chunk i - 1.</summary>
public readonly record struct Shard(int Index, int Count)
{
    /// <summary>The whole run on one machine.</summary>
    public static Shard Whole => new(1, 1);

    public bool Holds(int chunk) => chunk % Count == Index - 1;

    /// <summary>Reads "i/n"; null with a message when it is not that.</summary>
    public static Shard? Parse(string text, out string? error)
    {
        var slash = text.IndexOf('/', StringComparison.Ordinal);
        if (slash > 0
            && int.TryParse(text.AsSpan(0, slash), NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            && int.TryParse(text.AsSpan(slash + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            && count is >= 1 and <= 10_000
            && index >= 1 && index <= count)
        {
            error = null;
            return new Shard(index, count);
        }

        error = $"--shard takes i/n with 1 <= i <= n (such as 2/4), not \"{text}\"";
        return null;
    }

    public override string ToString() => FormattableString.Invariant($"{Index}/{Count}");
}
