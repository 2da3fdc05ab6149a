namespace Lifepath.Game.Stages.Opening;

/// <summary>Switches an auto-rotator on and off from scene events; switching off also squares its object up again.</summary>
public sealed class Event : Behaviour
{
    /// <summary>The rotator switched.</summary>
    public AutoRotator? Rotator;

    /// <summary>Starts the rotation.</summary>
    public void EnableScript()
    {
        if (Rotator is not null)
        {
            Rotator.Enabled = true;
        }
    }

    /// <summary>Stops the rotation with its object back at no rotation.</summary>
    public void DisableScript()
    {
        if (Rotator is null)
        {
            return;
        }

        Rotator.Transform.Rotation = Quaternion.Identity;
        Rotator.Enabled = false;
    }
}
