namespace Lifepath.Game.Runner;

/// <summary>The shop's camera: it hangs above and behind the target, leans with the vertical stick, and looks at the target; stepped with physics.</summary>
public sealed class TopDownCamera : Behaviour
{
    /// <summary>What the camera watches.</summary>
    public Transform? Target;

    /// <summary>Share of the gap closed per second.</summary>
    public float FollowSpeed = 5f;

    /// <summary>Height above the target.</summary>
    public float Height = 10f;

    /// <summary>Distance behind the target along z.</summary>
    public float Distance = 10f;

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (Target is not { IsDestroyed: false } watched)
        {
            return;
        }

        var lean = Input.GetAxis("Vertical");
        var focus = watched.Position;
        var desired = new Vector3(focus.X, focus.Y + Height, focus.Z - Distance) - (Time.DeltaTime * FollowSpeed * lean * Transform.Up);
        Transform.Position = Vector3.Lerp(Transform.Position, desired, MathUtil.Clamp01(FollowSpeed * Time.DeltaTime));
        Transform.LookAt(focus);
    }
}
