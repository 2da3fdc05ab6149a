namespace Lifepath.Engine.Scheduling;

/// <summary>Waits a number of game-time seconds (frozen while timeScale is 0). Reusable.</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>The wait in game-time seconds.</summary>
    public float Seconds { get; } = seconds;
}
