namespace Lifepath.Game.Runner.Stairs;

/// <summary>Where the running host keeps its stairs, so a new host (a test, a fresh launch) starts with none.</summary>
internal sealed class StairsManagerSlot
{
    public StairsManager? Manager;
}
