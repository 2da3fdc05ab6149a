namespace Lifepath.Lab.Simulation;

/// <summary>
/// What a run plays: players in fixed chunks, each chunk written to its own files. The chunks
/// depend only on the number of players, never on how many machines or cores play them, so a run
/// split into shards or over fewer cores writes the same files.
/// </summary>
public sealed record RunPlan(int Players, int Levels, int Seed, string Output, Shard Shard)
{
    private readonly int? chunkSize;

    /// <summary>Players per chunk: unless a plan says otherwise, a two-hundredth of the population (2 to 1000), so the chunks spread evenly over the cores and the files stay few.</summary>
    public int ChunkSize
    {
        get => chunkSize ?? Math.Clamp(Players / 200, 2, 1000);
        init => chunkSize = Math.Max(1, value);
    }

    /// <summary>Chunks in the whole population.</summary>
    public int ChunkCount => (Players + ChunkSize - 1) / ChunkSize;

    /// <summary>The chunks this shard plays, in order.</summary>
    public IReadOnlyList<int> Chunks
    {
        get
        {
            var chunks = new List<int>();
            for (var chunk = 0; chunk < ChunkCount; chunk++)
            {
                if (Shard.Holds(chunk))
                {
                    chunks.Add(chunk);
                }
            }

            return chunks;
        }
    }

    /// <summary>The players of a chunk (indices into the population).</summary>
    public Range PlayersOf(int chunk) => (chunk * ChunkSize)..Math.Min(Players, (chunk + 1) * ChunkSize);

    /// <summary>Players in the chunks of this shard.</summary>
    public int ShardPlayers
    {
        get
        {
            var total = 0;
            foreach (var chunk in Chunks)
            {
                total += PlayersOf(chunk).GetOffsetAndLength(Players).Length;
            }

            return total;
        }
    }
}
