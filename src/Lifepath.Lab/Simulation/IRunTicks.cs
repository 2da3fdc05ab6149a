namespace Lifepath.Lab.Simulation;

/// <summary>Hears how a run goes, from whichever thread plays: a level closed, a player finished (with why it stopped short, or null).</summary>
public interface IRunTicks
{
    void LevelDone();

    void PlayerDone(string player, string? failure);
}
