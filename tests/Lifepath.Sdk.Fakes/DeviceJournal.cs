using System.Collections.Concurrent;

namespace Lifepath.Sdk.Fakes;

/// <summary>What the fake device's SDKs were asked and what they did, one line each ("mediation: banner shown unit-max-banner"), from any thread.</summary>
public sealed class DeviceJournal
{
    private readonly ConcurrentQueue<string> lines = new();

    /// <summary>The lines so far, oldest first.</summary>
    public IReadOnlyList<string> Lines => [.. lines];

    /// <summary>Adds a line.</summary>
    public void Write(string sdk, string what) => lines.Enqueue(sdk + ": " + what);

    /// <summary>True when a line was written exactly so.</summary>
    public bool Has(string line) => lines.Contains(line);

    /// <summary>The lines, one a row, for a failure message.</summary>
    public override string ToString() => string.Join("\n", lines);
}
