namespace Lifepath.Game.Shop;

/// <summary>
/// Free walking on the shop floor: the on-screen joystick (and the "Horizontal" and "Vertical"
/// axes of the keyboard) set the rigid body's ground velocity every physics step, so the walls
/// stop the player; the character faces where it goes and its animator gets the pace as "Forward".
/// </summary>
public sealed class TestMovement : Behaviour
{
    /// <summary>The animator float that receives the pace, 0 standing to 1 at full speed.</summary>
    public const string ForwardParameter = "Forward";

    /// <summary>The player's body.</summary>
    public Rigidbody Rb = null!;

    /// <summary>The on-screen stick; without one only the keys move the player.</summary>
    public Joystick? JoyStick;

    /// <summary>Receives the pace.</summary>
    public Animator? PlayerAnim;

    /// <summary>Speed at full stick, units per second.</summary>
    public float MoveSpeed = 4f;

    /// <summary>The pace last set: ground speed over <see cref="MoveSpeed"/>.</summary>
    public float SpeedForAnim;

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        var stick = JoyStick?.Direction ?? Vector2.Zero;
        var steer = stick + new Vector2(Input.GetAxis("Horizontal"), Input.GetAxis("Vertical"));

        // A key held while dragging, or two keys at once, must not walk faster than a full stick.
        if (steer.LengthSquared() > 1f)
        {
            steer = Vector2.Normalize(steer);
        }

        var velocity = new Vector3(steer.X * MoveSpeed, Rb.Velocity.Y, steer.Y * MoveSpeed);
        Rb.Velocity = velocity;
        SpeedForAnim = MoveSpeed != 0f ? velocity.Length() / MathF.Abs(MoveSpeed) : 0f;

        var heading = new Vector3(velocity.X, 0f, velocity.Z);
        if (steer != Vector2.Zero && heading.LengthSquared() > 1e-8f)
        {
            Transform.Rotation = MathUtil.LookRotation(heading, Vector3.UnitY);
        }

        PlayerAnim?.SetFloat(ForwardParameter, SpeedForAnim);
    }
}
