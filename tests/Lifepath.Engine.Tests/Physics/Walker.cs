using System.Numerics;
using Lifepath.Engine.Core;
using Lifepath.Engine.Physics;

namespace Lifepath.Engine.Tests.Physics;

/// <summary>Drives its rigid body horizontally every physics step, keeping its fall, like a joystick controller.</summary>
internal sealed class Walker : Behaviour
{
    public Vector3 Direction { get; set; }

    public float Speed { get; set; } = 5f;

    protected internal override void FixedUpdate()
    {
        var body = GetComponent<Rigidbody>()!;
        body.Velocity = new Vector3(Direction.X * Speed, body.Velocity.Y, Direction.Z * Speed);
    }
}
