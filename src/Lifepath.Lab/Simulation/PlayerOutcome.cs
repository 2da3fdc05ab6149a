namespace Lifepath.Lab.Simulation;

/// <summary>How a player's game went, for the run's summary: why it stopped short (null when it played every level), and the errors its game logged with the first of them.</summary>
public sealed record PlayerOutcome(string Player, string? Failure, int Errors, string? FirstError);
