using System.Numerics;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Animation;

/// <summary>Turns (and optionally moves) its object at a constant rate every frame.</summary>
public sealed class AutoRotator : Behaviour
{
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
            Transform.Rotate(DegreesPerSecond * dt);
        }

        if (Velocity != Vector3.Zero)
        {
            Transform.Position += Velocity * dt;
        }
    }
}
