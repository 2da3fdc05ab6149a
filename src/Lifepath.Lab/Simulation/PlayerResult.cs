using Lifepath.Lab.Data;

namespace Lifepath.Lab.Simulation;

/// <summary>What one simulated player left: its rows, whether it played every level, why not, and the errors its game logged.</summary>
public sealed record PlayerResult(PlayerRow Player, IReadOnlyList<EventRow> Events, IReadOnlyList<AdRow> Ads, IReadOnlyList<LevelRow> Levels, string? Failure, int Errors, IReadOnlyList<string> FirstErrors);
