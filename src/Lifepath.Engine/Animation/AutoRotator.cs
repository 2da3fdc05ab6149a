using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Animation;

/// <summary>Turns (and optionally moves) its object at a constant rate every frame.</summary>
public sealed class AutoRotator : Behaviour
{
    // The turn of the last frame: frames of one length (always, headless) turn by the same
    // quaternion, which is then not built from angles again.
    private Vector3 lastStep;
    private Quaternion lastTurn = Quaternion.Identity;

    /// <summary>Degrees per second about each local axis.</summary>
    public Vector3 DegreesPerSecond { get; set; } = new(0f, 90f, 0f);

    /// <summary>World units per second of movement in world space.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Follow real time instead of game time.</summary>
    public bool Unscaled { get; set; }

    /// <inheritdoc />
    protected internal override void Update()
    {
        var dt = Unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (DegreesPerSecond != Vector3.Zero)
        {
            var step = DegreesPerSecond * dt;
            if (step != lastStep)
            {
                lastStep = step;
                lastTurn = MathUtil.Euler(step);
            }

            Transform.LocalRotation = Transform.LocalRotation * lastTurn;
        }

        if (Velocity != Vector3.Zero)
        {
            Transform.Position += Velocity * dt;
        }
    }
}
