namespace Lifepath.Lab.Simulation;

/// <summary>Hears how a run goes, from whichever thread plays: a level closed, a player finished.</summary>
public interface IRunTicks
{
    void LevelDone();

    void PlayerDone(PlayerOutcome outcome);
}
