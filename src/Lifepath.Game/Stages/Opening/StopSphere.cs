namespace Lifepath.Game.Stages.Opening;

/// <summary>The end of the celebration a good gate starts: the animation's last event switches it off again.</summary>
public sealed class StopSphere : Behaviour
{
    /// <summary>Switches the handler's celebration off.</summary>
    public void Stop()
    {
        if (Host.Find<FirstTwoLevelHandlers>()?.SphereAnim is { } celebration)
        {
            celebration.Enabled = false;
        }
    }
}
