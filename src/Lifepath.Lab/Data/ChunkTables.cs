namespace Lifepath.Lab.Data;

/// <summary>What a chunk of players left: its players, their events, their paid advertisements and their levels.</summary>
public sealed record ChunkTables(IReadOnlyList<PlayerRow> Players, IReadOnlyList<EventRow> Events, IReadOnlyList<AdRow> Ads, IReadOnlyList<LevelRow> Levels);
