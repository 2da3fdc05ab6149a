using Lifepath.Game.Runner;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The end of the rocket flight: the runner is let go where the flight put it and runs on at 4.5.</summary>
public sealed class RocketReset : Behaviour
{
    /// <summary>The runner's speed after the flight, whatever it was before.</summary>
    public const float SpeedAfterFlight = 4.5f;

    /// <summary>The runner's object, carried by the rocket.</summary>
    public Transform? Sphere;

    /// <summary>The baby, stood upright again.</summary>
    public Transform? Baby;

    /// <summary>The runner.</summary>
    public LeftRightMovement? Script;

    /// <summary>The rocket's animator ("reset").</summary>
    public Animator? Anim;

    /// <summary>Called when the flight animation ends.</summary>
    public void ResetRocketScenario()
    {
        if (Sphere is not null)
        {
            Sphere.SetParent(null, true);
            Sphere.Rotation = Quaternion.Identity;
        }

        if (Baby is not null)
        {
            Baby.Rotation = Quaternion.Identity;
        }

        Anim?.SetTrigger(AnimParams.Reset);
        if (Script is not null)
        {
            Script.Enabled = true;
            Script.Speed = SpeedAfterFlight;
        }
    }
}
