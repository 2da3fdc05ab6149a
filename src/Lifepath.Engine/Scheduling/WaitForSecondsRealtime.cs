namespace Lifepath.Engine.Scheduling;

/// <summary>Waits a number of real seconds, whatever timeScale is. Reusable.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    /// <summary>The wait in real seconds.</summary>
    public float Seconds { get; } = seconds;
}
