namespace Lifepath.Game.Shared.Pieces;

/// <summary>
/// A thing on a track that says what it is worth to a player who wants the good outcome, as its
/// colour and caption tell a person: plus for a good gate or a pickup, minus for a bad gate or an
/// obstacle, <see cref="PieceWorth.Always"/> for a gate every player has to take.
/// </summary>
public interface ITrackPiece
{
    /// <summary>The piece's worth; 0 for what does not matter.</summary>
    int Worth { get; }
}
