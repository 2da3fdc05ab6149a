namespace Lifepath.Game.Shared;

/// <summary>A stage whose track carries obstacles that trip the runner up.</summary>
public interface IStumbleStage : IStage
{
    /// <summary>The character ran into an obstacle: it stumbles, and the stage takes what a stumble costs it.</summary>
    void Stumble();
}
