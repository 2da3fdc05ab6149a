namespace Lifepath.Game.Runner;

/// <summary>
/// A damped follower: after the frame's updates it springs toward the target plus an offset,
/// without overshooting; it can hold a fixed x so sideways steering does not sway it.
/// </summary>
public sealed class CamFollow : Behaviour
{
    /// <summary>What is followed.</summary>
    public Transform? Target;

    /// <summary>Where to sit relative to the target.</summary>
    public Vector3 Offset = new(0f, 3f, -10f);

    /// <summary>Roughly the seconds it takes to catch up.</summary>
    public float SmoothTime = 0.3f;

    /// <summary>Follow every frame on its own.</summary>
    public bool Auto = true;

    /// <summary>Hold x at <see cref="XOffsetVal"/> instead of following it.</summary>
    public bool ExcludeX;

    /// <summary>The x held while <see cref="ExcludeX"/> is set.</summary>
    public float XOffsetVal;

    private Vector3 currentVelocity;

    /// <summary>One damped step toward the target.</summary>
    public void AutoFollow()
    {
        if (Target is not { IsDestroyed: false } target)
        {
            return;
        }

        var position = SmoothDamp(Transform.Position, target.Position + Offset, ref currentVelocity, SmoothTime, Time.DeltaTime);
        if (ExcludeX)
        {
            position.X = XOffsetVal;
        }

        Transform.Position = position;
    }

    /// <summary>Jumps to the target plus the offset at once.</summary>
    public void QuickFollow()
    {
        if (Target is { IsDestroyed: false } target)
        {
            Transform.Position = target.Position + Offset;
        }
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (Auto)
        {
            AutoFollow();
        }
    }

    // A critically damped spring (the closed form with a rational approximation of the
    // exponential), with no speed limit; it stops on the target instead of passing it.
    private static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        if (deltaTime <= 0f)
        {
            return current;
        }

        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * decay;
        var output = target + ((change + temp) * decay);
        if (Vector3.Dot(target - current, output - target) > 0f)
        {
            output = target;
            velocity = Vector3.Zero;
        }

        return output;
    }
}
