using Lifepath.Game.Runner;

namespace Lifepath.Game.Stages.Baby;

/// <summary>The end of the rocket flight: the runner is let go where the flight put it and runs on at 4.5.</summary>
public sealed class rocketReset : Behaviour
{
    /// <summary>The runner's speed after the flight, whatever it was before.</summary>
    public const float SpeedAfterFlight = 4.5f;

    /// <summary>The runner's object, carried by the rocket.</summary>
    public Transform? sphere;

    /// <summary>The baby, stood upright again.</summary>
    public Transform? baby;

    /// <summary>The runner.</summary>
    public LeftRightMovement? script;

    /// <summary>The rocket's animator ("reset").</summary>
    public Animator? anim;

    /// <summary>Called when the flight animation ends.</summary>
    public void ResetRocketScenario()
    {
        if (sphere is not null)
        {
            sphere.SetParent(null, true);
            sphere.Rotation = Quaternion.Identity;
        }

        if (baby is not null)
        {
            baby.Rotation = Quaternion.Identity;
        }

        anim?.SetTrigger("reset");
        if (script is not null)
        {
            script.Enabled = true;
            script.speed = SpeedAfterFlight;
        }
    }
}
