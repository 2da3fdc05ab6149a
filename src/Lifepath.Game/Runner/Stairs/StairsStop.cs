namespace Lifepath.Game.Runner.Stairs;

/// <summary>Whose walk the last point of a climb halts.</summary>
public enum StairsStop
{
    /// <summary>The climber's own animator, found on whoever reaches the point.</summary>
    Climber,

    /// <summary>The walker the scene names (the point's animator), who stays.</summary>
    OwnWalkerStays,

    /// <summary>The walker the scene names, who walks on to the end point half a second later.</summary>
    OwnWalkerWalksOn,
}
