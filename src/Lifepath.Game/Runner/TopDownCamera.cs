namespace Lifepath.Game.Runner;

/// <summary>The shop's camera: it hangs above and behind the target, leans with the vertical stick, and looks at the target; stepped with physics.</summary>
public sealed class TopDownCamera : Behaviour
{
    /// <summary>What the camera watches.</summary>
    public Transform? target;

    /// <summary>Share of the gap closed per second.</summary>
    public float followSpeed = 5f;

    /// <summary>Height above the target.</summary>
    public float height = 10f;

    /// <summary>Distance behind the target along z.</summary>
    public float distance = 10f;

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (target is not { IsDestroyed: false } watched)
        {
            return;
        }

        var lean = Input.GetAxis("Vertical");
        var focus = watched.Position;
        var desired = new Vector3(focus.X, focus.Y + height, focus.Z - distance) - (Time.DeltaTime * followSpeed * lean * Transform.Up);
        Transform.Position = Vector3.Lerp(Transform.Position, desired, MathUtil.Clamp01(followSpeed * Time.DeltaTime));
        Transform.LookAt(focus);
    }
}
